/*
 * Holds the inventory as it is stored: three counters and, for each item, its id, setting keys and
 * selection.
 */
namespace Updraft.Game.Equipment;

public sealed class InventorySaveData : JSONSaveData
{
    public int ItemIndex;
    public int CountMerge;
    public int CountUse;
    public List<Item> Items = [];

    public sealed class Item
    {
        public int Index;
        public ItemType Type;
        public int Version;
        public RarenessItem Rareness;
        public bool Selected;
    }
}
