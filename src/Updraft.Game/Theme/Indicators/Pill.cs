/*
 * Puts an icon on the left and a right-aligned amount beside it, both exposed for the owner to
 * set.
 */
namespace Updraft.Game.Theme;

/// <summary>A dark capsule with a picture and an amount.</summary>
public sealed class Pill : Picture
{
    public Pill(Sprite? icon = null, float width = 280)
        : base(Shapes.Capsule)
    {
        (Color, Place) = (Palette.Ink.WithAlpha(0.85f), Place.Sized(width, 80));
        // The insets leave the amount 280 - 80 - 28 = 172 at the default width; a narrower pill
        // takes from that.
        Children =
        [
            new Picture(Shapes.CapsuleOutline) { Color = Palette.Raised },
            Icon = new Picture(icon) { Place = Place.Around(Anchor.Left, 42, 0, 60, 60) },
            Amount = new Heading(42) { Place = Place.Fill(new Insets(Left: 80, Right: 28)), Align = Anchor.Right },
        ];
    }

    public Picture Icon { get; }
    public Heading Amount { get; }
}
