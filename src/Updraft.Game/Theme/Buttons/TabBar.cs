namespace Updraft.Game.Theme;

/// <summary>The dark band at the foot of the screen, which its tabs share equally.</summary>
public sealed class TabBar : Picture
{
    public const float BarHeight = 168;

    public TabBar(params ReadOnlySpan<Tab> tabs)
        : base(Sprite.Solid)
    {
        (Color, Place, CatchesPointer) = (Palette.Ink, Place.Across(Anchor.Bottom, 0, BarHeight), true);
        Children =
        [
            // A bar that overshoots on its way in shows no gap beneath.
            new Picture(Sprite.Solid) { Place = Place.Across(Anchor.Bottom, -60, 62), Color = Palette.Ink },
            new Picture(Sprite.Solid) { Place = Place.Across(Anchor.Top, 0, 4), Color = Palette.Raised },
            new Widget { Arrangement = new Row { Shares = true, Stretches = true }, Children = tabs },
        ];
    }
}
