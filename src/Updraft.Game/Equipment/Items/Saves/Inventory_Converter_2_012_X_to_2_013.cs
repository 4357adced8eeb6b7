/*
 * Moves a record on by changing only its version text, so that the next pass of
 * SaveVersions.Convert takes another branch.
 */
namespace Updraft.Game.Equipment;

/// <summary>The items came through this release unchanged.</summary>
public static class Inventory_Converter_2_012_X_to_2_013
{
    public static bool Convert(InventorySaveData record, string version)
    {
        Log.Info($"Inventory try convert save data {record.Version} to 2.013 ...");
        record.Version = version;
        Log.Info("Inventory convert save data to 2.013 COMPLETE!");
        return true;
    }
}
