using Updraft.Game.Progression;

namespace Updraft.Game.Equipment;

/// <summary>Every fifth holds a Superior item.</summary>
public sealed class ChestWood() : Chest(idCount, idCountOpen, Cycle)
{
    private const string idCount = "chest_wood_count";
    private const string idCountOpen = "chest_wood_count_open";
    private const int Cycle = 5;

    public override RarenessItem GetNextItem(int step) => step == Cycle - 1 ? RarenessItem.Superior : RarenessItem.Standard;

    protected override RarenessItem RarenessAfter(int opened) => GetNextItem(opened % Cycle);

    // The first five are scripted, so that every new player has three equal trails to learn merging with.
    protected override Item? GenerationItem(int opened) => opened switch
    {
        0 or 2 or 3 => ChestService.CreateRandomItem(setting => setting is { ItemType: ItemType.Trail, Version: 0 }),
        1 => ChestService.CreateRandomItem(
            setting => setting is { ItemType: ItemType.Bullet, Rareness: RarenessItem.Standard, Version: not 0 }),
        4 => Draw(ItemType.Bullet, RarenessItem.Superior),
        _ => Roll(RarenessAfter(opened)),
    };

    private static Item? Roll(RarenessItem rareness) => CheckItemNewSlot(rareness) ?? DrawAnyType(rareness);

    /// <summary>Fills a slot that has opened at this very level.</summary>
    private static Item? CheckItemNewSlot(RarenessItem rareness) => LateSlots
        .Where(slot => OpenGameElementsManager.OpenLevel(slot.Feature) == Data.MaxLevel)
        .Where(slot => Inventory.GetItems(item => item.ItemType == slot.Type).Length == 0)
        .Select(slot => Draw(slot.Type, rareness))
        .FirstOrDefault(item => item is not null);
}
