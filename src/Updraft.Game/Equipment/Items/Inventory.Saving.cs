/*
 * Keeps the item list and its stored record in step. Initialize, first run by the static
 * constructor, loads the record, brings its version up to the game's, falls back on the starting
 * items, fills _items and saves. Later changes go through SaveCurrentVersion, which rebuilds the
 * record's item list from _items. While a ChangeHold is open, saves and selection events are only
 * noted; disposing the outermost hold carries them out, the save first.
 */
namespace Updraft.Game.Equipment;

public static partial class Inventory
{
    public const string ID_SAVE_DATA = "Inventory";

    private static InventorySaveData _saveData = new();

    // Guarded, because a disk that is full for a moment must not leave the type unusable until the next launch.
    static Inventory() => Guard.Run(Initialize);

    /// <summary>The hull that every player starts with.</summary>
    public static ItemSetting? StartingHull => ItemService.FindItemSetting(ItemType.Ship, 0, RarenessItem.Standard);

    /// <summary>Reads the items afresh from the player file.</summary>
    public static void Initialize()
    {
        _items.Clear();
        if (!Data.GetSaveData<InventorySaveData>(ID_SAVE_DATA, out var record))
        {
            Log.Warning("Inventory not find save data!");
            // The empty version makes CheckDataVersion try the old preferences, so items mirrored
            // there can refill a missing record.
            record = new InventorySaveData { Version = "" };
        }

        _saveData = record;
        CheckDataVersion();
        // Still empty after the conversion, so there was nothing to take over. The new record
        // replaces the whole old one, counters included.
        if (_saveData.Items.Count == 0)
            _saveData = NewPlayer();
        foreach (var saved in _saveData.Items)
        {
            // An entry whose setting is not in the catalogue is skipped, so the save below no
            // longer lists it.
            if (ItemService.CreateItem(saved, out var item))
                _items.Add(item);
        }
        SaveCurrentVersion();
    }

    private static InventorySaveData NewPlayer()
    {
        Log.Info("Inventory create new player save data.");
        // The negative ids keep clear of the running ones, which count up from 0 in a new record.
        return new InventorySaveData
        {
            Items =
            [
                new() { Index = -1, Type = ItemType.Bullet, Version = -1, Rareness = RarenessItem.Standard, Selected = true },
                new() { Index = -2, Type = ItemType.Ship, Version = 0, Rareness = RarenessItem.Standard, Selected = true },
            ],
        };
    }

    /// <summary>
    /// Each pass takes one branch. A record at "" is set to 2.012, which the next pass sends
    /// through the IsEarly branch.
    /// </summary>
    private static void CheckDataVersion() => SaveVersions.Convert("Inventory", () => _saveData.Version, version =>
    {
        if (version == "")
            Inventory_Converter_old_to_2_012.Convert(_saveData, "2.012");
        else if (SaveVersions.IsEarly(version))
            Data.Convert_empty_to("Inventory", "2.012.5", _saveData);
        else if (version == "2.012.5")
            Inventory_Converter_2_012_X_to_2_013.Convert(_saveData, "2.013.1");
        else
            Data.Convert_empty_to("Inventory", UpdraftGame.Version, _saveData);
    });

    private static readonly List<Item> _heldSelections = [];
    /// <summary>
    /// Counts the open holds, so that they can nest. At 0, changes go out at once.
    /// </summary>
    private static int _saveHolds;
    private static bool _isSaveOwed;

    /// <summary>Until it is disposed, changes are saved once, at the end, and only the last change of each slot is told.</summary>
    private static ChangeHold HoldChanges()
    {
        _saveHolds++;
        return new ChangeHold();
    }

    private static void TellSelection(Item item)
    {
        if (_saveHolds == 0)
        {
            OnChangeSelectionItemE?.Invoke(item);
            return;
        }
        // Only the latest item of a type is kept: bullet A, hull B, bullet C leaves B, C.
        _heldSelections.RemoveAll(held => held.ItemType == item.ItemType);
        _heldSelections.Add(item);
    }

    private static void SaveCurrentVersion()
    {
        if (_saveHolds > 0)
        {
            _isSaveOwed = true;
            return;
        }
        _saveData.Version = UpdraftGame.Version;
        _saveData.Items = _items.ConvertAll(item => new InventorySaveData.Item
        {
            Index = item.Index,
            Type = item.ItemType,
            Version = item.Version,
            Rareness = item.Rareness,
            Selected = item.IsSelected,
        });
        Data.SetData(ID_SAVE_DATA, _saveData);
        Inventory_Converter_old_to_2_012.RewriteOldStore(_saveData, _items);
    }

    private readonly struct ChangeHold : IDisposable
    {
        public void Dispose()
        {
            if (--_saveHolds > 0)
                return;
            // The count is 0 by now, so this call writes instead of noting the save again.
            if (_isSaveOwed)
                SaveCurrentVersion();
            _isSaveOwed = false;
            // Copied and emptied before telling, because a handler may equip something and change
            // the list.
            Item[] held = [.. _heldSelections];
            _heldSelections.Clear();
            Array.ForEach(held, TellSelection);
        }
    }
}
