using Updraft.Game.Equipment;

namespace Updraft.Game.Content;

/// <summary>Registers the items, chests, talents and skins.</summary>
public static class EquipmentContent
{
    public static void Register()
    {
        foreach (var (index, (type, rareness, version)) in ItemFamilies.Keys().Index())
            Catalog.Register($"{ItemService.Folder}/{type}/{rareness} {version}", () => ItemCatalogue.All[index]);
        // The skins carry skills, which are as dear to build as the items' and wait for their first use alike.
        foreach (var (index, id) in Enum.GetValues<SkinShip.ID>().Index())
            Catalog.Register($"{SkinSystem.Folder}/{id}", () => SkinCatalogue.All[index].Template);
        Catalog.Register(ChestDataBase.Path, Chests);
        Catalog.Register(SkillsDatabase.Path, () => TalentCatalogue.Database);
    }

    private static ChestDataBase Chests() => new()
    {
        Items = [.. ItemCatalogue.All.Where(item => item.Rareness < RarenessItem.Legendary && item != ItemCatalogue.PlainShell)],
        Wood = new("gear/chests/wood"),
        Gold = new("gear/chests/gold"),
        WoodKey = new("gear/chests/wood-key"),
        GgoldKey = new("gear/chests/gold-key"),
        WoodDesp = new(ItemCatalogue.Table, "chest_wood"),
        GoldDesp = new(ItemCatalogue.Table, "chest_gold"),
    };
}
