/*
 * Builds the result popup of a mass merge and the cells that fly over its dimmed background. The
 * flying cells are a fixed pool made once, while the result cells come from a template as needed.
 * FitTo sets the popup's height for each showing.
 */
using Updraft.Game.Content;

namespace Updraft.Game.Equipment;

public sealed partial class UIMergeAllItem
{
    /// <summary>
    /// Caps the flights; consumed items beyond this number are not animated.
    /// </summary>
    private const int FlyingCells = 18;
    private const int Columns = 4;

    /// <summary>The half row says that the list goes on.</summary>
    private const float MostRows = 4.5f;

    public UIMergeAllItem(UIInventoryItem card)
    {
        (_UIItemInfo, _curve) = (card, Curve.Smooth((0, 0), (0.35f, 0.65f), (1, 1)));
        _itemTemplate = new(() => new UIItem());
        _animItems = [.. Enumerable.Range(0, FlyingCells).Select(_ => new UIItem { Rect = { Active = false } })];
        var list = new ScrollList("MergedList", ItemGrid.Of(Columns, centersLastRow: true))
        {
            Place = Place.Fill(new Insets(Top: 20, Bottom: 196)),
        };
        _content = list.Rows;

        _panel = new Popup(InventoryTexts.Merged, 940, 0)
        {
            Active = false,
            Fon = { Color = Palette.Dim.WithAlpha(0.9f) },
            Content =
            [
                list,
                new TextButton(CloseMerged, InventoryTexts.Continue, Palette.Gold, OnClose)
                {
                    Place = Place.At(Anchor.Bottom, 0, 44, 500, 132),
                },
            ],
        };
        _popup = _panel.Panel;
        _effect = new Sunburst(Palette.Gold, strength: 0.6f) { Place = Place.Sized(2000, 2000) };
        // The burst comes first and the cells after it, so that they fly in front of it.
        _panel.Fon.Holding([_effect, .. _animItems.Select(cell => cell.Object)]);
        _sparks = _panel.AddChild(Sparks.Burst(Palette.Gold, count: 60, reach: 760));
        AttachTo(new Widget("MergeAllResult").Holding(_panel));
    }

    /// <summary>
    /// Integer division rounds the rows up: 9 results make (9 + 3) / 4 = 3 rows. From 17 on there
    /// would be 5, so the height stops at 4.5 and the list scrolls.
    /// </summary>
    private void FitTo(int count) =>
        _popup.Height = 430 + Math.Min((count + Columns - 1) / Columns, MostRows) * (UIItem.Size.Y + 20);

    private void OnClose()
    {
        Hide();
        UIHelper.OnButtonClick();
    }
}
