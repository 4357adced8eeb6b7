/*
 * Builds the merge panel: the chosen items and the result on top, and a shelf with the list of
 * items below. The result popups come from outside, and so does the closing action, as the panel
 * does not close itself. The root starts inactive.
 */
using Updraft.Game.Content;

namespace Updraft.Game.Equipment;

public sealed partial class UIMergePanelItem
{
    private const float ShelfTop = 1000;
    /// <summary>
    /// The sheet reaches this far below the bottom edge, which hides its lower rounded corners, and
    /// the list is inset by the same amount to end at that edge.
    /// </summary>
    private const float ShelfRadius = 56;

    public UIMergePanelItem(InventoryPopups popups, Action close)
    {
        (_showItemPanel, _UIMergeAll) = (popups.MergeResult, popups.MergeAll);
        // Receives this panel so that its merge button can call OnMerge.
        _selectionItems = new UIMergeSelectionItem(this, Place.Across(Anchor.Top, -Customize.HeaderHeight, 840));
        _itemTemplate = new(() => new UIItem());
        var list = new ScrollList("MergeList", ItemGrid.Of()) { Place = Place.Fill(new Insets(Top: 140, Bottom: ShelfRadius)) };
        _content = list.Rows;

        var mergeAll = new TextButton(MergeAll, InventoryTexts.MergeAll, Palette.Green, OnMergeAll, fontSize: 38)
        {
            Place = Place.At(Anchor.TopRight, -40, -30, 340, 100),
        };
        // Wraps the button in a view through which UpdateData shows, locks or activates it.
        _mergeAllButton = mergeAll.Add(new UIButtonView(mergeAll, mergeAll.Slab));

        AttachTo(new Widget("MergePanel")
        {
            Active = false,
            Children =
            [
                new Sheet(Palette.Panel, ShelfRadius)
                {
                    Place = Place.Fill(new Insets(Top: ShelfTop, Bottom: -ShelfRadius)),
                    Children =
                    [
                        new Heading(38, InventoryTexts.MergeHint)
                        {
                            Place = Place.At(Anchor.TopLeft, 52, -30, 620, 96),
                            Align = Anchor.Left,
                        },
                        mergeAll,
                        list,
                    ],
                },

                // After the list, so that a picked item flies over it.
                _selectionItems.Object,
                new IconButton(CloseMerge, Icons.Chevron, Palette.Action, close)
                {
                    Place = Place.At(Anchor.TopLeft, 40, -Customize.HeaderHeight - 8, 104, 112),
                    Icon = { LocalRotation = 180 },
                },
            ],
        });
    }
}
