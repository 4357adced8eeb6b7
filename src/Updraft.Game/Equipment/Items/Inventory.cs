namespace Updraft.Game.Equipment;

/// <summary>The items that the player owns, at most one of each type equipped. A change is saved before its event.</summary>
public static partial class Inventory
{
    private static readonly ItemType[] Slots = [ItemType.Bullet, ItemType.Trail, ItemType.Ship, ItemType.Engine, ItemType.Chip];
    private static readonly List<Item> _items = [];

    public static Signal<Item> OnAddItemE { get; } = new();

    /// <summary>The item has been equipped or taken off.</summary>
    public static Signal<Item> OnChangeSelectionItemE { get; } = new();

    /// <summary>The running id of the next item.</summary>
    public static int ItemIndex { get => _saveData.ItemIndex; private set => _saveData.ItemIndex = value; }

    public static int CountMerge { get => _saveData.CountMerge; private set => _saveData.CountMerge = value; }

    /// <summary>How often an item has been equipped.</summary>
    public static int CountUseItem { get => _saveData.CountUse; private set => _saveData.CountUse = value; }

    /// <summary>An empty slot could be filled.</summary>
    public static bool HasNewItem =>
        Slots.Any(type => GetSelectedItem(type) is null && _items.Exists(item => item.ItemType == type));

    /// <summary>An equipped item could give way to a better one.</summary>
    public static bool HasItemMoreRare => GetSelectedItems().Exists(worn =>
        _items.Exists(item => item.ItemType == worn.ItemType && item.Rareness > worn.Rareness) || GetMorePower(worn) is not null);

    public static Item[] GetItems() => [.. _items];

    public static Item[] GetItems(Predicate<Item> predicate) => [.. _items.FindAll(predicate)];

    public static Item? GetSelectedItem(ItemType type)
    {
        foreach (var item in _items)
        {
            if (item.IsSelected && item.ItemType == type)
                return item;
        }
        return null;
    }

    public static List<Item> GetSelectedItems() => _items.FindAll(item => item.IsSelected);

    public static void AddItem(Item item)
    {
        _items.Add(item);
        ItemIndex++;
        SaveCurrentVersion();
        OnAddItemE?.Invoke(item);
    }

    /// <summary>Equips the item in place of the one of its type.</summary>
    public static void SelectedItem(Item item)
    {
        foreach (var owned in _items.Where(owned => owned.ItemType == item.ItemType))
            owned.IsSelected = owned == item;
        CountUseItem++;
        SaveCurrentVersion();
        TellSelection(item);
    }

    public static void UnselectedItem(Item item)
    {
        if (_items.Contains(item))
            item.IsSelected = false;
        SaveCurrentVersion();
        TellSelection(item);
    }

    /// <summary>The first item of the same type and rarity that is stronger.</summary>
    public static Item? GetMorePower(Item root) => _items.Find(other =>
        other != root && other.Rareness == root.Rareness && other.ItemType == root.ItemType && IsOtherMovePower(root, other));

    /// <summary>Whether the other item's first skill is the stronger.</summary>
    public static bool IsOtherMovePower(Item root, Item other) =>
        other.Skills[0].Power(root.ItemType) > root.Skills[0].Power(root.ItemType);
}
