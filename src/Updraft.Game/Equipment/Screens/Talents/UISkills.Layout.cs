/*
 * Builds the talents tab: a header, a scrolling grid of tiles, and a footer above the tab bar with
 * the point balance and the roll button. The constructor stores the pieces that UpdateData
 * rewrites, such as the balance, the price and the badge. It makes no tiles for the list;
 * UpdateData adds them when there are more talents than tiles. The card is handed in, and is
 * opened by tile clicks and at the end of a spin.
 */
using Updraft.Game.Content;
using Updraft.Game.Economy;

namespace Updraft.Game.Equipment;

public sealed partial class UISkills
{
    /// <summary>
    /// The hint above the list ends at 228 + 54 = 282, which leaves a gap of 28.
    /// </summary>
    private const float HeaderBottom = 310;
    /// <summary>
    /// The list's bottom inset adds this to the tab bar's height, so that the footer does not cover
    /// the last row.
    /// </summary>
    private const float FooterHeight = 250;

    /// <param name="card">It covers the whole hub, so it stands on a canvas in front of this tab.</param>
    public UISkills(UISkillOpenItem card)
    {
        (_openItem, _buttonOn, _buttonOff) = (card, Palette.Green, Palette.Action);
        _tileTemplate = new(() => new UISkillItem());
        var star = CurrencyManager.GetIcon(CurrencyType.SkillPoint);
        // Four columns of 240 with gaps of 16 are 4 * 240 + 3 * 16 = 1008 wide.
        var list = new ScrollList("TalentList", new Grid(4, new Vector2(UISkillItem.Side))
        {
            Spacing = new Vector2(16, 28),
            Padding = Insets.Of(0, 36),
            FitsContent = true,
            CentersLastRow = true,
        })
        {
            Place = Place.Fill(new Insets(Top: 6, Bottom: TabBar.BarHeight + FooterHeight)),
        };
        (_content, _slider) = (list.Rows, list.Bar);
        var balance = new Pill(star) { Place = Place.At(Anchor.Left, 56, -14, 240, 80) };
        _coin = balance.Amount;

        // The component is attached to the outer widget, and OnShow and OnHide switch only _panel
        // inside it. The currency listener can therefore stay on while the tab is hidden, which is
        // why OnCurrencyChanged tests _panel.Active.
        AttachTo(new Widget("TalentsScreen").Holding(_panel = new Widget
        {
            Active = false,
            Children =
            [
                new Halo(Palette.Violet, strength: 0.4f) { Place = Place.Around(Anchor.Top, 0, -220, 1100, 460) },
                new Heading(80, TalentsScreenTexts.Title) { Place = Place.Across(Anchor.Top, -130, 100, margin: 60) },
                new Paragraph(36, TalentsScreenTexts.Hint) { Place = Place.Across(Anchor.Top, -228, 54, margin: 60) },
                new Sheet(Palette.Panel, radius: 56) { Place = Place.Fill(new Insets(Top: HeaderBottom)), Children = [list] },
                new Picture(Sprite.Solid)
                {
                    Color = Palette.SkyFoot,
                    Place = Place.Across(Anchor.Bottom, TabBar.BarHeight, FooterHeight),
                    Children =
                    [
                        new Picture(Sprite.Solid) { Place = Place.Across(Anchor.Top, 0, 4), Color = Palette.Raised },
                        new Heading(30, TalentsScreenTexts.Balance)
                        {
                            Place = Place.At(Anchor.Left, 56, 54, 240, 44),
                            Color = Palette.Muted,
                        },
                        balance,
                        _buttonSpin = new SlabButton(Roll, _buttonOn, OnSpin, radius: 40)
                        {
                            Place = Place.At(Anchor.Right, -56, 14, 680, 152),
                            Children = [_eventPoint = new Badge()],
                        },
                    ],
                },
            ],
        }));
        // Added once the button exists, because the row goes on the face of its slab. The texts
        // fit their width, so the row can follow a price that grows longer.
        _buttonSpin.Slab.Face.AddChild(new Widget
        {
            Arrangement = new Row { Spacing = 16 },
            Children =
            [
                new Heading(60, TalentsScreenTexts.Roll) { Place = Place.Sized(0, 80), FitsWidth = true },
                new Picture(star) { Place = Place.Sized(92, 76) },
                _price = new Heading(60) { Place = Place.Sized(0, 80), FitsWidth = true },
            ],
        });
    }
}
