namespace Updraft.Game.Equipment;

/// <summary>Reads the <see cref="ChestDataBase"/>.</summary>
public static class ChestService
{
    private static readonly ChestDataBase Database = Catalog.Load<ChestDataBase>(ChestDataBase.Path);

    public static Sprite GetIcon(ChestType type) => type == ChestType.Gold ? Database.Gold : Database.Wood;

    public static Sprite GetIconKey(ChestType type) => type == ChestType.Gold ? Database.GgoldKey : Database.WoodKey;

    /// <summary>The gold chest's text is a format, which takes the number of openings until the next Epic item.</summary>
    public static string GetDesp(ChestType type) => (type == ChestType.Gold ? Database.GoldDesp : Database.WoodDesp).Value;

    public static ItemSetting? FindItem(Predicate<ItemSetting> predicate) => Database.Items.Find(predicate);

    public static List<ItemSetting> FindAllItem(Predicate<ItemSetting> predicate) => Database.Items.FindAll(predicate);

    /// <summary>The item has the next running id, so add it to the inventory before making another.</summary>
    public static Item? CreateRandomItem(Predicate<ItemSetting> predicate) =>
        FindAllItem(predicate).GetRandom()?.CreateItem(Inventory.ItemIndex);
}
