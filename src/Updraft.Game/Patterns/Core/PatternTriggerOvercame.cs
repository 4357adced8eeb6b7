using Updraft.Game.Run;

namespace Updraft.Game.Patterns;

/// <summary>A band across the field, over a pattern's rows. The ship has passed the pattern when it leaves it upwards.</summary>
public sealed class PatternTriggerOvercame : Component, IContactListener
{
    private const float ScreenWidths = 10;

    private readonly BoxHitbox _trigger = new() { IsTrigger = true, Layer = ContactLayers.ShipOnly };
    private readonly PatternBlock _pattern;
    private readonly float _offsetSizeY;

    /// <param name="offsetSizeY">How many cells lower than the pattern the band is.</param>
    public PatternTriggerOvercame(PatternBlock pattern, float offsetSizeY = 0)
    {
        (_pattern, _offsetSizeY) = (pattern, offsetSizeY);
        AttachTo(new SceneObject("Passing").With(_trigger));
    }

    public void PlayerOvercame() => _pattern.OnTriggerPlayerOvercame();

    void IContactListener.OnContactExit(Hitbox other)
    {
        if (other.Object.Position.Y > _pattern.Object.Position.Y)
            PlayerOvercame();
    }

    protected override void OnStart()
    {
        var cell = BlockGenerator.BaseBlockSize;
        _trigger.Size = new Vector2(ScreenWidths * CameraBounds.WorldScreenWidth, (_pattern.SizeY - _offsetSizeY) * cell);
        _trigger.Offset = new Vector2(0, (_pattern.SizeY - 1) * cell / 2);
    }
}
