/*
 * Builds the widget tree of a skin tile as one button and keeps in fields the pieces that SetSkin
 * later recolours, fills or switches on and off.
 */
namespace Updraft.Game.Equipment;

public sealed partial class UISkinShipInfo
{
    /// <summary>
    /// The four colours are set before the tree, because _fon and _titleFon are built from the on
    /// pair and would otherwise read default values.
    /// </summary>
    public UISkinShipInfo()
    {
        (_fonOn, _fonOff, _titleFonOn, _titleFonOff) = (Palette.Raised, Palette.Panel, Palette.Panel, Palette.Ink);
        AttachTo(_button = new Button("Skin", OnClick)
        {
            Children =
            [
                _selectedObj = Highlight.Frame(Palette.Cyan),
                _fon = new Slab(_fonOn)
                {
                    Content =
                    [
                        _icon = new Picture { Place = Place.Around(Anchor.Top, 0, -100, 164, 164) },
                        _titleFon = new Sheet(_titleFonOn, radius: 26)
                        {
                            Place = Place.Across(Anchor.Bottom, 12, 54, margin: 12),
                            Children = [_name = new Heading(30) { Place = Place.Fill(Insets.Of(8, 0)) }],
                        },
                        _closeObj = new Picture(Icons.Lock) { Place = Place.Center(0, 30, 84, 84), Color = Palette.Muted },
                    ],
                },
                _checkObj = Highlight.Tick(),
            ],
        }.Squeezing());
    }
}
