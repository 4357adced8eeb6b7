/*
 * Ties the scale of a block's face and number to its share of hit points left. OnStart draws one
 * full-health size from the range for the block's colour, then listens for damage, and each hit
 * runs Resize, which tweens both objects from wherever they are to the new size.
 */
namespace Updraft.Game.Run;

/// <summary>Shrinks the look of a block as it loses hit points.</summary>
public sealed class Block_Component_ChangeSizeForHealth(Block block) : Component
{
    private const float Seconds = 0.1f;
    private const float SmallestNumber = 0.2f;

    private readonly Block _block = block;
    private readonly SceneObject _scaleT = block.Face;
    private readonly SceneObject _scaleCanvas = block.Number;
    private readonly float _scaleMin = 0.1f;
    private readonly Between _scaleMax_Green = 1;
    private readonly Between _scaleMax_Orange = 1;
    private readonly Between _scaleMax_Red = 1;
    private float _scaleMax = 1;

    public float Smallest { init => _scaleMin = value; }

    // The ranges that the size at full health is drawn from.
    public Between Green { init => _scaleMax_Green = value; }

    public Between Orange { init => _scaleMax_Orange = value; }

    public Between Red { init => _scaleMax_Red = value; }

    protected override void OnStart()
    {
        // Drawn once, so a block keeps its full size for life. The newer colours, Green2 to Red2,
        // fall through to the green range.
        _scaleMax = Dice.Looks.Range(_block.GetColorType switch
        {
            ColorBlockType.ORANGE => _scaleMax_Orange,
            ColorBlockType.RED => _scaleMax_Red,
            _ => _scaleMax_Green,
        });
        Listen(_block.OnApplyDamage, Resize);
        Resize(_block);
    }

    private void Resize(Block block)
    {
        // A dead block counts as zero health and goes to the smallest size. With the default
        // sizes, half health gives 0.1 + 0.9 * 0.5 = 0.55.
        var health = block.IsLife ? Maths.Clamp01((float)(block.CurrentHP / block.MaxHP)) : 0;
        var scale = float.Lerp(_scaleMin, _scaleMax, health);
        // Ends the tween of the previous hit, or two would pull at the same scales.
        this.KillTweens();
        new Timeline()
            .Append(_scaleT.TweenScale(scale, Seconds))
            .Join(_scaleCanvas.TweenScale(Math.Clamp(scale, SmallestNumber, 1), Seconds))
            .For(this);
        // At a tenth of health the scale is 0.19, so the number is hidden, while its own scale
        // stops at 0.2.
        _scaleCanvas.Active = scale >= SmallestNumber;
    }
}
