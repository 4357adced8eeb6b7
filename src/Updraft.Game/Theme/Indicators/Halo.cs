/*
 * Shows a tinted glow whose strength is kept in the colour's alpha, while an endless tween moves
 * its opacity.
 */
namespace Updraft.Game.Theme;

/// <summary>A soft light that breathes, behind something alive.</summary>
public sealed class Halo : Picture
{
    public Halo(Rgba color, float strength = 0.5f)
        : base(Shapes.Glow)
    {
        (Color, Glows, Stretches) = (color.WithAlpha(strength), true, true);
        Components = [new Animator { Unscaled = true, Entry = Breathe }];
    }

    /// <summary>
    /// Down in 1.1 seconds and back in 1.1, so a breath takes 2.2.
    /// </summary>
    private Tween Breathe() => this.TweenOpacity(0.65f, 1.1f).From(1).Eased(Ease.InOutSine).Looped(mode: LoopMode.BackAndForth);
}
