/*
 * Builds the skin screen's popup: the chosen skin's picture, name and bonus, the select button, a
 * scrolling grid of tiles and the total bonus at the foot. The constructor fills the readonly
 * fields that UpdateSkinInfo and UpdateSelectedSkin write to later. The popup starts inactive;
 * Show activates it, and both the cross and the back key close it through OnClose.
 */
using Updraft.Game.Content;

namespace Updraft.Game.Equipment;

public sealed partial class UISkinSystem
{
    /// <summary>It covers the whole hub, so it belongs on a canvas in front of the tabs.</summary>
    public UISkinSystem()
    {
        (_buttonOn, _buttonOff) = (Palette.Green, Palette.Raised);
        // UpdateSkinInfo resizes the tile list from this template to the number of owned skins.
        _tileTemplate = new(() => new UISkinShipInfo());
        // Three columns of 276 with gaps of 24 need 3 * 276 + 2 * 24 = 876 of the popup's width of
        // 1000.
        var list = new ScrollList("SkinList", new Grid(3, new Vector2(276, 272))
        {
            Spacing = new Vector2(24),
            Padding = Insets.Of(0, 28),
            FitsContent = true,
            CentersLastRow = true,
        });
        _contentUnlock = list.Rows;

        // _buttonSelect and _infoCollectObj stand at the same height and overlap. That works
        // because UpdateSelectedSkin activates just one of them: the button for an owned skin, the
        // text for one that is not.
        AttachTo(_panel = new Popup(SkinsScreenTexts.Title, 1000, 1760)
        {
            Active = false,
            Unfolds = true,
            Components = [new BackKeyListener(OnClose)],
            Content =
            [
                new Widget
                {
                    // Floating is applied to a wrapper around the picture, which keeps it apart
                    // from the scale that UpdateSelectedSkin sets on _iconSkin itself.
                    Place = Place.Around(Anchor.Top, 0, -250, 620, 620),
                    Children =
                    [
                        _light = new Sunburst(Palette.Cyan, strength: 0.45f),
                        _sparks = Sparks.Burst(Palette.Cyan, count: 28, reach: 420),
                        new Widget { Children = [_iconSkin = new Picture { Place = Place.Sized(380, 380) }] }.Floating(),
                    ],
                },
                _name = new Heading(64) { Place = Place.Across(Anchor.Top, -470, 84, margin: 40) },
                new Heading(28, SkinsScreenTexts.Bonus)
                {
                    Place = Place.Across(Anchor.Top, -562, 40, margin: 40),
                    Color = Palette.Muted,
                },
                _bonusSkill = new Paragraph(40) { Place = Place.Across(Anchor.Top, -602, 64, margin: 40) },
                _buttonSelect = new TextButton(SelectSkin, SkinsScreenTexts.Select, _buttonOn, OnSelectedCurrentSkin)
                {
                    Place = Place.At(Anchor.Top, 0, -686, 480, 128),
                },
                _infoCollectObj = new Sheet(Palette.Raised)
                {
                    Place = Place.Across(Anchor.Top, -686, 128, margin: 60),
                    Children = [_infoCollect = new Paragraph(34) { Place = Place.Fill(16) }],
                },
                new Sheet(Palette.Ink, radius: 32) { Place = Place.Fill(new Insets(16, 16, 844, 108)), Children = [list] },
                new Widget
                {
                    Place = Place.Across(Anchor.Bottom, 0, 108),
                    Arrangement = new Row { Spacing = 20 },
                    Children =
                    [
                        new Heading(32, SkinsScreenTexts.Collection) { FitsWidth = true, Place = Place.Sized(0, 56) },
                        _totalBonusSkill = new Heading(38) { FitsWidth = true, Place = Place.Sized(0, 56), Color = Palette.Gold },
                    ],
                },
            ],
        }.WithCross("CloseSkins", OnClose));
    }
}
