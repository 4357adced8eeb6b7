namespace Updraft.Game.Equipment;

public static class ItemOrder
{
    /// <summary>The rarest first, then by type and version. Equals keep their order.</summary>
    public static Item[] InShelfOrder(this IEnumerable<Item> items) =>
        [.. items.OrderByDescending(item => item.Rareness).ThenBy(item => item.ItemType).ThenBy(item => item.Version)];
}
