using Updraft.Game.Equipment;

namespace Updraft.Game.Persistence;

// Only the ship, bullet and trail slots have a level and a currency. Both kinds of ship share one slot.
public static partial class Data
{
    public static int GetLevelSlot(ItemType slot) => slot switch
    {
        ItemType.Ship or ItemType.PremShip => Record.SlotLvlShip,
        ItemType.Bullet => Record.SlotLvlBullet,
        ItemType.Trail => Record.SlotLvlTrail,
        _ => 0,
    };

    public static void SetLevelSlot(ItemType slot, int lvl)
    {
        switch (slot)
        {
            case ItemType.Ship or ItemType.PremShip: Record.SlotLvlShip = lvl; break;
            case ItemType.Bullet: Record.SlotLvlBullet = lvl; break;
            case ItemType.Trail: Record.SlotLvlTrail = lvl; break;
        }
        PlayerFile.SaveChange();
    }

    /// <summary>-1 for a slot without a currency.</summary>
    public static int GetValueCurrency(ItemType slot) => SchemesOf(slot)?.Value ?? -1;

    /// <summary>The highest balance ever held; -1 for a slot without a currency.</summary>
    public static int GetValueMaxCurrency(ItemType slot) => SchemesOf(slot)?.Max ?? -1;

    public static void SetValueCurrency(ItemType slot, int coin)
    {
        if (SchemesOf(slot) is { } schemes)
            (schemes.Value, schemes.Max) = (coin, Math.Max(schemes.Max, coin));
        PlayerFile.SaveChange();
    }

    private static DataPlayerFile.SaveData.Currency<int>? SchemesOf(ItemType slot) => slot switch
    {
        ItemType.Ship or ItemType.PremShip => Record.ShipCoin,
        ItemType.Bullet => Record.BulletCoin,
        ItemType.Trail => Record.TrailCoin,
        _ => null,
    };
}
