/*
 * Gives gold chests their rarity from a fixed table that repeats, indexed by the chests opened so
 * far, and draws an item of that rarity through the base class.
 */
using static Updraft.Game.Equipment.RarenessItem;

namespace Updraft.Game.Equipment;

/// <summary>Ten of them hold six Superior items, three Rare and one Epic.</summary>
public sealed class ChestGold() : Chest(idCount, idCountOpen, Table.Length)
{
    private const string idCount = "chest_gold_count";
    private const string idCountOpen = "chest_gold_count_open";

    private static readonly RarenessItem[] Table =
        [Rare, Superior, Superior, Rare, Superior, Superior, Rare, Superior, Superior, Epic];

    public override RarenessItem GetNextItem(int step) => step >= 0 && step < Table.Length ? Table[step] : Standard;

    /// <summary>
    /// The count is shifted by one: 0 opened gives step 1, Superior; 8 gives step 9, Epic; 9 wraps
    /// to step 0, Rare.
    /// </summary>
    protected override RarenessItem RarenessAfter(int opened) => GetNextItem((opened + 1) % Table.Length);

    protected override Item? GenerationItem(int opened) => DrawAnyType(RarenessAfter(opened));
}
