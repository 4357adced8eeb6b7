using Updraft.Game.Progression;

namespace Updraft.Game.Equipment;

/// <summary>One kind of chest: its counters, and a rarity that follows a fixed cycle of openings.</summary>
public abstract class Chest(string countKey, string countOpenKey, int cycle)
{
    /// <summary>The slots that open with the player's level.</summary>
    protected static readonly (ItemType Type, GameElementID Feature)[] LateSlots =
        [(ItemType.Engine, GameElementID.Slot_Engine), (ItemType.Chip, GameElementID.Slot_Chip)];

    /// <summary>Unopened.</summary>
    public int Count { get => Preferences.GetInt(countKey); private set => Preferences.SetInt(countKey, Math.Max(0, value)); }

    public int CountOpen { get => Preferences.GetInt(countOpenKey); private set => Preferences.SetInt(countOpenKey, value); }

    public void Add(int count) => Count += count;

    /// <summary>If the database has nothing for the roll, the chest stays closed.</summary>
    public Item? Open()
    {
        if (GenerationItem(CountOpen) is not { } item)
            return null;
        item.IsOpen = true;
        Count--;
        CountOpen++;
        return item;
    }

    /// <summary>1 if the next opening has this rarity; 0 if none has.</summary>
    public int CountOpenToNextItem(RarenessItem rareness)
    {
        for (var ahead = 0; ahead < cycle; ahead++)
        {
            if (RarenessAfter(CountOpen + ahead) == rareness)
                return ahead + 1;
        }
        return 0;
    }

    /// <summary>The rarity at a step of the cycle.</summary>
    public abstract RarenessItem GetNextItem(int step);

    /// <summary>The item of the opening that follows so many others.</summary>
    protected abstract Item? GenerationItem(int opened);

    protected abstract RarenessItem RarenessAfter(int opened);

    protected static Item? Draw(ItemType type, RarenessItem rareness) =>
        ChestService.CreateRandomItem(setting => setting.ItemType == type && setting.Rareness == rareness);

    /// <summary>A hull can only come once every other open slot has an item this rare.</summary>
    protected static Item? DrawAnyType(RarenessItem rareness)
    {
        List<ItemType> types = [ItemType.Trail, ItemType.Bullet];
        types.AddRange(LateSlots.Where(slot => OpenGameElementsManager.IsOpen(slot.Feature)).Select(slot => slot.Type));
        if (types.TrueForAll(type => Inventory.GetItems(item => item.ItemType == type && item.Rareness >= rareness).Length > 0))
            types.Add(ItemType.Ship);
        return Draw(types.GetRandom(), rareness);
    }
}
