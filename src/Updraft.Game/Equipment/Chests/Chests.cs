namespace Updraft.Game.Equipment;

/// <summary>The player's chests, which is where items come from.</summary>
public static class Chests
{
    private static readonly ChestWood Wood = new();
    private static readonly ChestGold Gold = new();

    public static Signal<Events.CurrencySpending, ChestType, int> AddChestE { get; } = new();

    /// <summary>Raised before the item is in the inventory.</summary>
    public static Signal<ChestType, Item> OpenChestE { get; } = new();

    /// <summary>Unopened, of both kinds.</summary>
    public static int CountAll => Wood.Count + Gold.Count;

    public static int CountOpenAllTime => Wood.CountOpen + Gold.CountOpen;

    /// <summary>The player has a chest, and has never opened one.</summary>
    public static bool NotificationNeedShow => CountOpenAllTime == 0 && CountAll > 0;

    public static int Count(ChestType type) => Of(type)?.Count ?? 0;

    public static int CountOpen(ChestType type) => Of(type)?.CountOpen ?? 0;

    /// <summary>1 if the next opening has this rarity; 0 if none has.</summary>
    public static int CountOpenToNextItem(ChestType type, RarenessItem rareness) => Of(type)?.CountOpenToNextItem(rareness) ?? 0;

    public static void Add(Events.CurrencySpending reason, ChestType type, int count)
    {
        Of(type)?.Add(count);
        AddChestE?.Invoke(reason, type, count);
    }

    /// <summary>The caller checks that there is one. A roll that finds no item changes nothing.</summary>
    public static Item? Open(ChestType type)
    {
        using var change = Data.Change();
        if (Of(type)?.Open() is not { } item)
            return null;
        OpenChestE?.Invoke(type, item);
        Inventory.AddItem(item);
        return item;
    }

    private static Chest? Of(ChestType type) => type switch
    {
        ChestType.Wood => Wood,
        ChestType.Gold => Gold,
        _ => null,
    };
}
