/*
 * Turns a slider into a mere display by making it not interactable.
 */
namespace Updraft.Game.Theme;

/// <summary>A capsule that fills from the left.</summary>
public sealed class ProgressBar : Slider
{
    public ProgressBar(Rgba color)
    {
        (Interactable, Place) = (false, Place.Sized(560, 36));
        // Back to front: the inner two are inset by 4, which leaves the first showing as a rim.
        Children =
        [
            new Picture(Shapes.Capsule) { Color = Palette.Raised },
            new Picture(Shapes.Capsule) { Color = Palette.Ink, Place = Place.Fill(4) },
            Bar = new Picture(Shapes.GlossyCapsule) { Color = color, Place = Place.Fill(4) },
        ];
    }
}
