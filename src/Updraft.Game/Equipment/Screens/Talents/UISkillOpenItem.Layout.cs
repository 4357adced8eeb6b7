/*
 * Builds the talent card's popup: an enlarged tile with a halo and a celebration, a text and the
 * OK button. The card starts inactive, and the animator's callbacks set _isOpen once it has opened
 * and deactivate it once it has closed. The back key and the button both call OnHide.
 */
using Updraft.Game.Content;

namespace Updraft.Game.Equipment;

public sealed partial class UISkillOpenItem
{
    public UISkillOpenItem()
    {
        (_desp_1, _desp_2) = (TalentsScreenTexts.StartsWith, TalentsScreenTexts.Strengthens);
        // The list's tile is reused for show only: 240 * 1.45 makes it 348 across, and it ignores
        // the pointer, so it needs no click action.
        _item = new UISkillItem();
        (_item.Widget.Scale, _item.Widget.IgnoresPointer) = (new Vector2(1.45f), true);

        AttachTo(_popup = new Popup(TalentsScreenTexts.Title, 880, 1160)
        {
            Active = false,
            Components = [new BackKeyListener(OnHide)],
            Content =
            [
                new Widget
                {
                    // The celebration is a widget of its own, so that SetItem can start its burst
                    // by activating it, after Show has switched it off.
                    Place = Place.Around(Anchor.Top, 0, -280, 760, 760),
                    Children =
                    [
                        new Halo(Palette.Violet),
                        _celebration = new Widget
                        {
                            Children =
                            [
                                new Sunburst(Palette.Gold, strength: 0.7f),
                                Sparks.Twinkle(Palette.Gold, 700, 480),
                                Sparks.Burst(Palette.Gold, count: 40, reach: 620, playsOnEnable: true),
                            ],
                        },
                        _item.Object,
                    ],
                },
                _name = new Paragraph(46) { Place = Place.Across(Anchor.Top, -520, 240, margin: 48) },
                new TextButton(CloseTalent, Texts.Ok, Palette.Action, OnHide)
                {
                    Place = Place.At(Anchor.Bottom, 0, 48, 440, 132),
                },
            ],
        });
        _title = _popup.Title;
        // OnHide only triggers the closing animation. Deactivating the popup there instead would
        // cut that animation off.
        _animator = _popup.Animate(opened: () => _isOpen = true, closed: () => _popup.Active = false);
    }
}
