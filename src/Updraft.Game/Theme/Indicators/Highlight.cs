namespace Updraft.Game.Theme;

/// <summary>The marks of a tile that is picked, or in force.</summary>
public static class Highlight
{
    private const float Rim = 10;

    /// <summary>A glowing rim. It goes behind the tile's own surface.</summary>
    public static Widget Frame(Rgba color) => new()
    {
        Children =
        [
            new Halo(color, strength: 0.8f) { Place = Place.Fill(-100) },
            new Sheet(color, radius: Shapes.Radius + Rim) { Place = Place.Fill(-Rim) },
        ],
    };

    /// <summary>A green tick on the top right corner.</summary>
    public static Picture Tick() => new Picture(Shapes.Disc)
    {
        Color = Palette.Green,
        Place = Place.Around(Anchor.TopRight, -22, -16, 60, 60),
        Children = [new Picture(Icons.Check) { Place = Place.Fill(13) }],
    }.PoppingIn();
}
