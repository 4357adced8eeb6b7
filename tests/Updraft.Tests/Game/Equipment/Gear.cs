/*
 * Puts items, skins and talent levels straight into the game's services, so that a test can start
 * from a chosen state. Give creates an item and Wear also selects it, while SetTalents stores a
 * whole talent record and has the service load it. DescribeItems turns the inventory into one line
 * of text, which tests compare before and after a relaunch.
 */
namespace Updraft.Tests.Equipment;

/// <summary>Hands the player equipment, without the chests.</summary>
internal static class Gear
{
    public static Item Give(ItemType type, MergeType family = MergeType.Front, RarenessItem rareness = RarenessItem.Standard)
    {
        // PlainShell is left out of the search, so asking for a bullet cannot return it.
        var item = ItemService.FindItemSetting(setting => setting != ItemCatalogue.PlainShell
            && (setting.ItemType, setting.MergeID, setting.Rareness) == (type, family, rareness))!
            .CreateItem(Inventory.ItemIndex);
        Inventory.AddItem(item);
        return item;
    }

    public static Item Wear(ItemType type, MergeType family = MergeType.Front, RarenessItem rareness = RarenessItem.Standard)
    {
        var item = Give(type, family, rareness);
        Inventory.SelectedItem(item);
        return item;
    }

    public static void GiveSkin(SkinShip.ID id) =>
        SkinSystem.OpenSkin(id, Events.CurrencySpending.DEBUG, Events.CurrencyCategory.DEBUG);

    /// <summary>Stores the talents as a current save has them, and loads that.</summary>
    public static void SetTalents(params (TalentID ID, int Level)[] levels)
    {
        var record = SkillsService.SaveData.Fresh(Catalog.Load<SkillsDatabase>(SkillsDatabase.Path));
        // Older versions have their rolls dealt again on loading; the current one keeps these
        // levels as given.
        record.Version = UpdraftGame.Version;
        foreach (var (id, level) in levels)
            record.Find(id)!.Level = level;
        Data.SetData(SkillsService.ID_SAVE, record);
        SkillsService.Initialize();
    }

    /// <summary>
    /// One item reads index:type/version/rareness, with a star if worn, as in "7:Trail/7/Rare*".
    /// </summary>
    public static string DescribeItems() => string.Join(' ', Inventory.GetItems()
        .Select(item => $"{item.Index}:{item.ItemType}/{item.Version}/{item.Rareness}{(item.IsSelected ? "*" : "")}"));
}
