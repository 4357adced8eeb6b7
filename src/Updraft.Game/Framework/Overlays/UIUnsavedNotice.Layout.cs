namespace Updraft.Game.Framework;

public sealed partial class UIUnsavedNotice
{
    public UIUnsavedNotice()
    {
        AttachTo(ScreenCanvas.Build(CanvasLevel.Errors,
            _notice = new Picture(Shapes.Capsule)
            {
                Name = "UnsavedNotice",
                Active = false,
                IgnoresPointer = true,
                Color = Palette.Ink.WithAlpha(0.85f),
                Place = Place.At(Anchor.Top, 0, 196, 760, 76),
                Children =
                [
                    new Picture(Icons.Warning) { Place = Place.Around(Anchor.Left, 46, 0, 52, 52) },
                    new Heading(34, Texts.Unsaved) { Place = Place.Fill(new Insets(Left: 84, Right: 30)) },
                ],
            }));
    }
}
