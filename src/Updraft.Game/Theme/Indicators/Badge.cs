namespace Updraft.Game.Theme;

/// <summary>The red dot on the top right corner of something that wants attention.</summary>
public sealed class Badge : Picture
{
    public Badge()
        : base(Shapes.Disc)
    {
        (Color, Place) = (Palette.Red, Place.Around(Anchor.TopRight, -6, -6, 44, 44));
        Children = [new Picture(Icons.Alert) { Place = Place.Fill(8) }];
    }
}
