/*
 * Builds the upper part of the merge panel: the places for the picked items, an arrow to the
 * expected result, two property rows with a line for the new skill, and the merge button. Each
 * cell sits in a socket of its own, which lets the panel move a cell without moving its
 * background.
 */
using Updraft.Game.Content;

namespace Updraft.Game.Equipment;

public sealed partial class UIMergeSelectionItem
{
    /// <summary>
    /// Sets the places in a row: for three, their x offsets are -392, -180 and 32, which leaves the
    /// arrow at 200 and the result at 390 to their right.
    /// </summary>
    private const float PlacePitch = 212;
    /// <summary>
    /// Shared by the sockets, the arrow and the burst, so they stay on one line when it changes.
    /// </summary>
    private const float PlacesY = -250;

    /// <summary>
    /// The panel hands itself over while it is still being built, so the constructor only stores it
    /// and binds its OnMerge, and must not call into it.
    /// </summary>
    public UIMergeSelectionItem(UIMergePanelItem panel, Place place)
    {
        _uiMerge = panel;
        // Names count from 1, so with three places they run from Place1 to Place3.
        _places = [.. Enumerable.Range(1, Inventory.MergeCount).Select(i => new UIItem { Rect = { Name = $"Place{i}" } })];
        _result = new UIItem();
        // The first row is for damage and the second for the ability; the layout below stacks them
        // in this order.
        var rows = PropertiesInfo.Many(2);
        (_damageInfo, _abilityInfo) = (new infoText(rows[0]), new infoText(rows[1]));

        var merge = new TextButton(Merge, InventoryTexts.Merge, Palette.Gold, panel.OnMerge, fontSize: 56)
        {
            Place = Place.At(Anchor.Bottom, 0, 8, 520, 132),
        };
        // Listed before the button among the children, so that it shines from behind it.
        var glow = new Halo(Palette.Gold) { Place = Place.Around(Anchor.Bottom, 0, 74, 820, 380) };
        // The view is given the glow as well, so it follows the button's active state.
        _mergeButton = merge.Add(new UIButtonView(merge, merge.Slab) { WhileActive = [glow] });

        // The places come last among the children, so that a cell flying in from the list passes
        // over the rows and the button.
        AttachTo(new Widget
        {
            Place = place,
            Children =
            [
                new Heading(80, InventoryTexts.Merge) { Place = Place.Across(Anchor.Top, -10, 100, margin: 180) },
                new Sunburst(Palette.Gold, strength: 0.3f) { Place = Place.Around(Anchor.Top, 390, PlacesY, 440, 440) },
                new Picture(Icons.Arrow) { Place = Place.Around(Anchor.Top, 200, PlacesY, 92, 92), Color = Palette.Gold },
                Mount(_result, x: 390),
                new Widget
                {
                    Place = Place.Across(Anchor.Top, -384, 284, margin: 56),
                    Arrangement = new Column { Spacing = 10, Stretches = true },
                    Children =
                    [
                        .. rows.Select(row => row.Object),
                        new Sheet(Palette.Ink.WithAlpha(0.45f), radius: 24)
                        {
                            Place = Place.Sized(0, 88),
                            Children =
                            [
                                new Paragraph(32, InventoryTexts.NewSkill) { Place = Place.Fill(20), Align = Anchor.Left },
                                _newSkills = new Heading(34)
                                {
                                    Place = Place.At(Anchor.Right, -28, 0, 580, 60),
                                    Align = Anchor.Right,
                                    Color = Palette.Gold,
                                },
                            ],
                        },
                    ],
                },
                glow,
                merge,
                .. _places.Select((cell, i) => Mount(cell, x: -392 + i * PlacePitch)),
            ],
        });
    }

    /// <summary>The socket stays behind while its cell flies in from the list.</summary>
    private static Slab Mount(UIItem cell, float x) => new Slab(Palette.Panel, radius: 32)
    {
        Place = Place.Around(Anchor.Top, x, PlacesY, UIItem.Size.X, UIItem.Size.Y),
    }.Holding(cell.Object);
}
