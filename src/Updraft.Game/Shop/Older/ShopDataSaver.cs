/*
 * Keeps two flags per item as JSON text under one preference key. Entries are matched to items by
 * list index alone, so inserting or reordering items hands stored flags to other items. ApplyData
 * loads the text and copies the flags onto the items; SaveData copies them back and writes the
 * text.
 */
using System.Text.Json;
using Updraft.Game.Equipment;

namespace Updraft.Game.Shopping;

/// <summary>The old ship shop's store: whether each item is open and selected, by position.</summary>
public sealed class ShopDataSaver(string id = "S_I")
{
    public string ID { get; } = id;

    private Data _data = new();

    public void LoadData()
    {
        try
        {
            // Missing or empty text gives an empty record, and malformed JSON ends the same way
            // through the catch.
            _data = Preferences.GetString(ID) is { Length: > 0 } text ? Json.Read<Data>(text) : new Data();
        }
        catch (JsonException)
        {
            _data = new Data();
        }
    }

    public void ApplyData(List<Item> items)
    {
        LoadData();
        for (var i = 0; i < items.Count; i++)
        {
            // A stored entry overrides the item's flags. An item past the end keeps its own and is
            // appended in memory: with 3 entries and 5 items, the last two are added.
            if (i < _data.items.Count)
                (items[i].IsOpen, items[i].IsSelected) = (_data.items[i].open, _data.items[i].selected);
            else
                _data.items.Add(new ItemData { open = items[i].IsOpen, selected = items[i].IsSelected });
        }
    }

    public void SaveData(List<Item> items)
    {
        for (var i = 0; i < items.Count; i++)
        {
            // The record grows to the number of items and does not shrink: entries beyond a
            // shorter list are written back unchanged.
            if (i >= _data.items.Count)
                _data.items.Add(new ItemData());
            (_data.items[i].open, _data.items[i].selected) = (items[i].IsOpen, items[i].IsSelected);
        }
        Preferences.SetString(ID, Json.Write(_data));
    }

    public sealed class Data
    {
        public List<ItemData> items = [];
    }

    public sealed class ItemData
    {
        public bool open;
        public bool selected;
    }
}
