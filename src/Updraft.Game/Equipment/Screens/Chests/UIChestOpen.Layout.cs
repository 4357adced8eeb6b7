/*
 * Builds the panel that shows a chest, its buttons and the grid of cells for a batch. The grid and
 * the captions start empty or provisional, since they depend on the chest and on how many are
 * opened. GridFor supplies the columns and cell size for a batch, and JoltChest shakes the chest
 * picture at each roll.
 */
using Updraft.Game.Content;

namespace Updraft.Game.Equipment;

public sealed partial class UIChestOpen
{
    /// <summary>Pixels per unit of the sizes in <see cref="GridFor"/>: five of the smallest cells just fill the panel.</summary>
    private const float CellZoom = 1.66f;

    /// <param name="card">Opens for a revealed item. It must stand in front of this panel.</param>
    public UIChestOpen(UIInventoryItem card)
        : base(new Popup(ShopTexts.Chests, 1000, 1500))
    {
        (_UIItem, _cellTemplate) = (card, new(() => new UIItem()));
        (_itemLocalized, _moveKeyLocalized) = (ShopTexts.Item, ShopTexts.MoreChests);
        (_wellDoneLocalized, _openLocalized) = (ShopTexts.WellDone, ShopTexts.OpenMany);
        // One column of zero-sized cells is a placeholder; LayOutBatch sets the real values before
        // it shows a batch.
        _layoutGroup = new Grid(1, Vector2.Zero) { Spacing = new Vector2(20), CentersLastRow = true };
        // Made ahead of the tree so that its caption can be kept too; the text is null here.
        var openAll = new TextButton(OpenAll, null, Palette.Gold, OnOpenAll) { Width = 420 };
        _openAllText = openAll.Caption;

        MainObj.Add(new BackKeyListener(OnBackButton));
        _close = MainObj.Panel.AddChild(Popup.Cross(CloseChests, OnHide));
        // The chest's description spans 540 to 920 from the top and the batch 470 to 1030. They
        // overlap, so LayOutBatch hides the first when it shows the second.
        MainObj.Body.Holding(
            new Widget
            {
                Place = Place.Around(Anchor.Top, 0, -240, 760, 760),
                Children =
                [
                    _light = new Sunburst(Palette.Gold),
                    _glitter = Sparks.Burst(Palette.Gold, count: 36, reach: 560),
                    new Widget { Children = [_iconChest = new Picture { Place = Place.Sized(360, 360) }] }.Floating(),
                    Sparks.Twinkle(Palette.Gold, 560, 360),
                ],
            },
            _panelInfo = _chestSetting = new Paragraph(46) { Place = Place.Across(Anchor.Top, -540, 380, margin: 48) },
            _panelMass = new Widget
            {
                Place = Place.Across(Anchor.Top, -470, 560),
                Children =
                [
                    _content = new Widget(Batch) { Arrangement = _layoutGroup },
                    _name = new Heading(54) { Place = Place.Across(Anchor.Bottom, 56, 72, margin: 40) },
                    _rareness = new Heading(38) { Place = Place.Across(Anchor.Bottom, 4, 52, margin: 40) },
                ],
            },
            _chestCountInfo = new Paragraph(42) { Place = Place.Across(Anchor.Bottom, 196, 64, margin: 40) },
            new Widget
            {
                Place = Place.Across(Anchor.Bottom, 44, 132),
                Arrangement = new Row { Spacing = 32 },
                Children =
                [
                    _openOne = new TextButton(OpenOne, ShopTexts.Open, Palette.Action, OnOpenOne) { Width = 420 }.PoppingIn(),
                    _openAll = openAll.PoppingIn(),
                    _ok = new TextButton(TakeItems, Texts.Ok, Palette.Green, OnHide).PoppingIn(),
                ],
            });
    }

    /// <summary>
    /// Larger batches get more columns and smaller cells. Four chests make two columns of 150 *
    /// 1.66 = 249. Ten make five columns of 166, which with four gaps of 20 take 910 of the panel's
    /// 1000.
    /// </summary>
    private static (int Columns, Vector2 CellSize) GridFor(int count)
    {
        var (columns, side) = count switch { < 5 => (2, 150), < 7 => (3, 130), < 9 => (4, 120), _ => (5, 100) };
        // Scaling the whole size by the wanted width over the natural width keeps the cell's
        // proportions, lip included.
        return (columns, UIItem.Size * (side * CellZoom / UIItem.Size.X));
    }

    /// <summary>
    /// The squash and the rebound last 0.06 + 0.24 = 0.3 seconds, the same as RollPause, so the
    /// next jolt can come just as this one ends. RollNext has already advanced the index, so the
    /// first chest tilts from -8 and the second from 8.
    /// </summary>
    private void JoltChest()
    {
        // Completing the previous jolt first brings the picture back to rest, so that no leftover
        // squash or tilt carries into the new one.
        _iconChest.KillTweens(complete: true);
        new Timeline()
            .Append(_iconChest.TweenScale(new Vector2(1.16f, 0.84f), 0.06f))
            .Append(_iconChest.TweenScale(Vector2.One, 0.24f).From(new Vector2(0.9f, 1.2f)).Eased(Ease.OutBack))
            .Join(_iconChest.TweenRotation(0, 0.24f).From(_currentIndex % 2 == 0 ? 8 : -8))
            .For(_iconChest);
    }
}
