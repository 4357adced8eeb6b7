/*
 * Builds the banner for unsaved progress near the top of the errors canvas, with a warning icon
 * beside its text.
 */
namespace Updraft.Game.Framework;

public sealed partial class UIUnsavedNotice
{
    public UIUnsavedNotice()
    {
        // Starts inactive to agree with IsShow, which is false at first: OnUpdate writes both only
        // when the banner differs from Data.IsUnsaved.
        AttachTo(ScreenCanvas.Build(CanvasLevel.Errors,
            _notice = new Widget("UnsavedNotice")
            {
                Active = false,
                IgnoresPointer = true,
                Place = Place.At(Anchor.Top, 0, -164, 960, 80),
                Children =
                [
                    new Sheet(Palette.Red, radius: 40) { Place = Place.Fill(-4) },
                    new Sheet(Palette.Raised, radius: 36),
                    new Picture(Icons.Warning) { Place = Place.Around(Anchor.Left, 48, 0, 52, 52) },
                    new Heading(32, Texts.Unsaved) { Place = Place.Fill(new Insets(Left: 88, Right: 28)) },
                ],
            }));
    }
}
