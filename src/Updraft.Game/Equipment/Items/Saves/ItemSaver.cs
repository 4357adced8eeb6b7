/*
 * Turns the item list into one JSON text under a single preferences key, and back. SaveData
 * flattens each item to plain numbers and flags, and Load returns those flat entries for the
 * converter to match with settings.
 */
using System.Text.Json;

namespace Updraft.Game.Equipment;

/// <summary>The oldest store of the items, a JSON text among the preferences.</summary>
public sealed class ItemSaver
{
    public const string ID = "Items_Save";

    public List<Item> Load()
    {
        try
        {
            // A null or empty text counts as no items and is never parsed.
            return Preferences.GetString(ID) is { Length: > 0 } text ? Json.Read<Data>(text).items : [];
        }
        catch (JsonException exception)
        {
            Log.Error($"The old item store cannot be read. {exception.Message}");
            // Unreadable text gives the same answer as an empty store, so loading goes on.
            return [];
        }
    }

    /// <summary>
    /// The qualified name is needed because the nested Item hides the inventory's own.
    /// </summary>
    public void SaveData(List<Equipment.Item> items) => Preferences.SetString(ID, Json.Write(new Data
    {
        items = items.ConvertAll(item => new Item
        {
            id = item.Index,
            type = (int)item.ItemType,
            version = item.Version,
            rareness = (int)item.Rareness,
            open = item.IsOpen,
            selected = item.IsSelected,
        }),
    }));

    public sealed class Data
    {
        public List<Item> items = [];
    }

    public sealed class Item
    {
        public int id;
        public int type;
        public int version;
        public int rareness;
        public bool open;
        public bool selected;
    }
}
