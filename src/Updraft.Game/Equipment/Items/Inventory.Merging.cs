using System.Diagnostics.CodeAnalysis;

namespace Updraft.Game.Equipment;

public static partial class Inventory
{
    /// <summary>How many items one merge takes.</summary>
    public const int MergeCount = 3;

    /// <summary>The three sources, and the result.</summary>
    public static Signal<Item[], Item> OnMergeItemE { get; } = new();

    public static bool HasMergeItem => GetMergeItem(out _);

    /// <summary>Finds the first group of three or more that can be merged, in the order of their first items.</summary>
    public static bool GetMergeItem([NotNullWhen(true)] out Item[]? items)
    {
        // Counted first, because merging all asks this once for every merge.
        var counts = new Dictionary<(ItemType, RarenessItem, MergeType), int>();
        foreach (var item in _items)
        {
            if (item.Rareness <= RarenessItem.Epic)
                counts[GroupOf(item)] = counts.GetValueOrDefault(GroupOf(item)) + 1;
        }
        var first = _items.Find(item =>
            item.Rareness <= RarenessItem.Epic && counts[GroupOf(item)] >= MergeCount && item.NextSetting is not null);
        items = first is null ? null : [.. _items.Where(item => item.Rareness <= RarenessItem.Epic && GroupOf(item) == GroupOf(first))];
        return items is not null;
    }

    /// <summary>Turns three items into one of the next rarity. If one of them was equipped, the caller equips that.</summary>
    public static Item? MergeItems(Item[] items)
    {
        if (items.Length != MergeCount)
        {
            Log.Error("Error. Try merge not three items!");
            return null;
        }
        if (items[0].NextSetting is not { } next)
        {
            Log.Error($"Error. {items[0].Rareness} {items[0].ItemType} v:{items[0].Version} has nothing to merge into!");
            return null;
        }

        using var change = Data.Change();
        foreach (var source in items)
            _items.Remove(source);
        var result = next.CreateItem(ItemIndex);
        result.IsOpen = true;
        AddItem(result);

        CountMerge++;
        SaveCurrentVersion();
        OnMergeItemE?.Invoke(items, result);
        return result;
    }

    /// <summary>Merges until no group is left, and answers the new items that remain.</summary>
    /// <param name="consumed">Every item merged, with the results that were merged again.</param>
    public static Item[] MergeAllItems(out Item[] consumed)
    {
        List<Item> results = [];
        List<Item> used = [];

        // Saved and told once at the end: with hundreds of items, every step's save and rebuilt ship stalled the screen.
        using var hold = HoldChanges();
        using var change = Data.Change();
        while (GetMergeItem(out var group) && group[..MergeCount] is var sources && MergeItems(sources) is { } result)
        {
            results.RemoveAll(sources.Contains);
            used.AddRange(sources);
            if (sources.Any(source => source.IsSelected))
                SelectedItem(result);
            results.Add(result);
        }
        consumed = [.. used];
        return [.. results];
    }

    private static (ItemType, RarenessItem, MergeType) GroupOf(Item item) => (item.ItemType, item.Rareness, item.MergeID);
}
