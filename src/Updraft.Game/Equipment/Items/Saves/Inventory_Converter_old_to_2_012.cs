/*
 * Carries items and counters between the preferences and the inventory record. Convert fills a
 * record that has an empty version, reading the items through ItemSaver and the counters from
 * their own keys. RewriteOldStore writes the same keys after each real save of the inventory, so
 * both must keep to one format.
 */
namespace Updraft.Game.Equipment;

/// <summary>Takes the items over from the preferences, where they are still mirrored in case the player file is lost.</summary>
public static class Inventory_Converter_old_to_2_012
{
    private const string ItemIndexKey = "item_index";
    private const string MergeCountKey = "merge_count";
    private const string UseCountKey = "use_count";

    private static readonly ItemSaver Saver = new();

    /// <summary>False if there was nothing to take over.</summary>
    public static bool Convert(InventorySaveData record, string version)
    {
        Log.Info($"Inventory, Start convert (empty) save data to version {version}.\r\n"
            + $"Save version:{record.Version}\r\nApp:{UpdraftGame.Version}");
        // Set before loading, so that the version loop moves on even when nothing is found.
        record.Version = version;
        var oldItems = Saver.Load();
        if (oldItems.Count == 0)
        {
            Log.Info($"Inventory convert old save data to {version} FAIL");
            // The record keeps its empty list, which makes the inventory create the starting
            // items.
            return false;
        }

        foreach (var old in oldItems)
        {
            var (type, rareness) = ((ItemType)old.type, (RarenessItem)old.rareness);
            // Checked here so that the record takes in only items that can be rebuilt from the
            // catalogue.
            if (ItemService.FindItemSetting(type, old.version, rareness) is null)
            {
                Log.Error($"Inventory_Convert_old_to_2_012. Not find item {type}, v:{old.version}, r:{rareness}");
                continue;
            }
            record.Items.Add(
                new() { Index = old.id, Type = type, Version = old.version, Rareness = rareness, Selected = old.selected });
        }
        // Taken over with the items, so that new ids carry on from the old count.
        record.ItemIndex = Preferences.GetInt(ItemIndexKey);
        record.CountMerge = Preferences.GetInt(MergeCountKey);
        record.CountUse = Preferences.GetInt(UseCountKey);
        Log.Info($"Inventory convert old save data to {version} COMPLETE!");
        return true;
    }

    public static void RewriteOldStore(InventorySaveData record, List<Item> items)
    {
        Preferences.SetInt(ItemIndexKey, record.ItemIndex);
        Preferences.SetInt(MergeCountKey, record.CountMerge);
        Preferences.SetInt(UseCountKey, record.CountUse);
        Saver.SaveData(items);
    }
}
