/*
 * Builds the widgets of a row once; Arrange then fits the row's height and the name's margins to
 * the sign that Set has picked.
 */
namespace Updraft.Game.Equipment;

public sealed partial class PropertiesInfo
{
    private const float RowHeight = 88;
    private const float LockedHeight = 116;

    public PropertiesInfo() => AttachTo(new Sheet(Palette.Ink.WithAlpha(0.45f), radius: 24)
    {
        Active = false,
        Children =
        [
            _point = new Picture(Shapes.Sparkle) { Place = Place.Around(Anchor.Left, 42, 0, 40, 40) },
            _lock = new Picture(Icons.Lock) { Place = Place.Around(Anchor.Left, 42, 0, 44, 44) },
            _name = new Paragraph(32),
            _oldPower = new Heading(36) { Place = Place.At(Anchor.Right, -214, 0, 140, 60), Color = Palette.Muted },
            _arrow = new Picture(Icons.Arrow) { Place = Place.At(Anchor.Right, -174, 0, 36, 36), Color = Palette.Green },
            _newPower = new Heading(42) { Place = Place.At(Anchor.Right, -16, 0, 152, 60), Color = Palette.Green },
        ],
    });

    /// <summary>
    /// The point and the lock share the left edge, so the name starts at 76. With the arrow it must
    /// stop 360 short of the right, because the old power reaches 214 + 140 = 354 inwards.
    /// </summary>
    private void Arrange(Picture sign)
    {
        Widget.Height = sign == _lock ? LockedHeight : RowHeight;
        _name.Place = Place.Fill(sign == _arrow ? new Insets(Left: 20, Right: 360) : new Insets(Left: 76, Right: 24));
    }
}
