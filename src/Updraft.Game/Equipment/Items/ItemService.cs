using System.Diagnostics.CodeAnalysis;

namespace Updraft.Game.Equipment;

/// <summary>Looks things up in the catalogue of all item settings.</summary>
public static class ItemService
{
    public const string Folder = "Items";

    private static readonly List<ItemSetting> _settings = [.. Catalog.LoadAll<ItemSetting>(Folder)];

    public static ItemSetting? FindItemSetting(Predicate<ItemSetting> predicate) => _settings.Find(predicate);

    /// <summary>The setting that a save means by these three.</summary>
    public static ItemSetting? FindItemSetting(ItemType type, int version, RarenessItem rareness) =>
        FindItemSetting(setting => setting.ItemType == type && setting.Version == version && setting.Rareness == rareness);

    public static List<ItemSetting> FindAllItemSetting(Predicate<ItemSetting> predicate) => _settings.FindAll(predicate);

    /// <summary>Any setting, at random.</summary>
    public static ItemSetting? GetItemSetting() => _settings.GetRandom();

    public static ItemType RandomType(ItemType[] types) => types.GetRandom();

    /// <summary>Rebuilds a saved item, unless the catalogue no longer has its setting.</summary>
    public static bool CreateItem(InventorySaveData.Item data, [NotNullWhen(true)] out Item? item)
    {
        item = FindItemSetting(data.Type, data.Version, data.Rareness)?.CreateItem(data.Index);
        item?.IsSelected = data.Selected;
        return item is not null;
    }
}
