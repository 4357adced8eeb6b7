/*
 * Builds a slot in layers: a slab with the padlock and unlock text, the title, and over them the
 * item's cell with its drop marks and upgrade info. OnEnable later shows either the cell or the
 * padlock.
 */
using Updraft.Game.Content;
using Updraft.Game.Progression;

namespace Updraft.Game.Equipment;

public sealed partial class UIInventorySlot
{
    /// <summary>
    /// A slot that names no element of its own is tied to Default_Open.
    /// </summary>
    public UIInventorySlot(ItemType type, Place place, GameElementID opensWith = GameElementID.Default_Open)
    {
        (ID, Open_Element_ID) = (type, opensWith);
        Item = new UIItem(Place.Fill()) { Rect = { Name = SlotName(type) } };
        UpgradeInfo = new UIUpgradeInfo(Place.Sized(240, 60));
        Arrow = new Picture(Icons.Arrow) { Place = Place.Sized(84, 84), LocalRotation = -90, Color = Palette.Text }.Floating();

        // The arrow sits inside the welcome frame, so it shows only along with it. Both marks
        // belong to the item's cell and therefore vanish with it while the slot is locked.
        var welcome = Highlight.Frame(Palette.Green.WithAlpha(0.6f)).Holding(Arrow);
        var refusal = new Sheet(Palette.Ink.WithAlpha(0.7f), radius: 32);
        Item.Object.Holding(welcome, refusal).Add(new UIItemDrop(type, welcome, refusal));

        AttachTo(new Widget
        {
            Place = place,
            Children =
            [
                new Slab(Palette.Panel, radius: 32)
                {
                    // Part of the slab and not of the cell, so that these two can still show when
                    // OnEnable switches the cell off.
                    Content =
                    [
                        Lock = new Picture(Icons.Lock) { Place = Place.Center(0, 20, 76, 76), Color = Palette.Faint },
                        TextUnlock = new Heading(30) { Place = Place.Across(Anchor.Bottom, 16, 40), Color = Palette.Muted },
                    ],
                },
                Title = new Heading(26, InventoryTexts.Of(type))
                {
                    Place = Place.Across(Anchor.Bottom, -36, 34, margin: -16),
                    Color = Palette.Muted,
                },
                Item.Object,
                UpgradeInfo.Object,
            ],
        });
    }

    /// <summary>The name of a slot's cell, which the tests and the bot find it by.</summary>
    public static string SlotName(ItemType type) => $"{type}Slot";
}
