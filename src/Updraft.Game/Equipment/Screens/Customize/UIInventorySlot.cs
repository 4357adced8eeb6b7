/*
 * Fills one slot with the item worn there and decides whether the slot is open yet.
 */
using Updraft.Game.Content;
using Updraft.Game.Progression;

namespace Updraft.Game.Equipment;

/// <summary>The place of the equipped item of one type.</summary>
public sealed partial class UIInventorySlot : Component
{
    private const float SkinScale = 2;

    public ItemType ID { get; }
    public GameElementID Open_Element_ID { get; }
    public UIItem Item { get; }
    public Picture Lock { get; }
    public Label TextUnlock { get; }

    /// <summary>Bobs over the slot while an item that fits is being dragged.</summary>
    public Picture Arrow { get; }

    public Label Title { get; }
    public UIUpgradeInfo UpgradeInfo { get; }

    public void UpdateItemPlace(IUIItemsHandler handler)
    {
        // The cell is filled or cleared before the skin is considered, because the icon override
        // has to land on top of the item's own.
        if (Inventory.GetSelectedItem(ID) is { } item)
            Item.SetItem(handler, item);
        else
            Item.Clear(InventoryTexts.EmptySlot);
        // Only a filled ship slot wears a skin; with the skin None the item keeps its own icon.
        if (ID == ItemType.Ship && Item.Item is not null && SkinSystem.GetCurrentSkinShip() is { id: not SkinShip.ID.None } skin)
            Item.OverrideIcon(skin.Icon, SkinScale);
    }

    protected override void OnEnable()
    {
        // Read again at each enabling, so a slot unlocked meanwhile opens then. The cell and the
        // padlock are opposites: exactly one of them is active.
        Item.Object.Active = OpenGameElementsManager.IsOpen(Open_Element_ID);
        Lock.Active = TextUnlock.Active = !Item.Object.Active;
        TextUnlock.Compose(() => OpenGameElementsManager.TextUnlock(Open_Element_ID));
    }
}
