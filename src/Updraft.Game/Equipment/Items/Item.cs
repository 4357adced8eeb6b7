/*
 * Pairs what belongs to one owned item, its running id and two flags, with the ItemSetting that
 * describes its kind. Everything else is read through Setting, so items of one kind share their
 * data and a save needs only the id, the flag and the setting's three keys. The settings'
 * CreateItem methods build the matching subclass, which only narrows the type of setting accepted.
 */
using Updraft.Game.Ship;

namespace Updraft.Game.Equipment;

/// <summary>One item that the player owns.</summary>
public class Item
{
    private readonly ItemSetting? _setting;
    private readonly int _index;
    /// <summary>
    /// Not part of InventorySaveData, so an item rebuilt from the record starts with false.
    /// </summary>
    private bool _open;
    private bool _selected;

    public Item(int index, ItemSetting? setting)
    {
        (_index, _setting) = (index, setting);
        // A missing setting is only logged here; the first read through Setting is what throws.
        if (setting is null)
            Log.Error($"{GetType().Name} setting is null!");
    }

    public ItemSetting Setting => _setting ?? throw new InvalidOperationException($"Item {_index} has no setting.");

    /// <summary>The running id.</summary>
    public int Index => _index;

    /// <summary>Came out of a chest or a merge since the game was launched.</summary>
    public bool IsOpen { get => _open; set => _open = value; }

    /// <summary>Equipped.</summary>
    public bool IsSelected { get => _selected; set => _selected = value; }

    public ItemType ItemType => Setting.ItemType;
    public int Version => Setting.Version;
    public MergeType MergeID => Setting.MergeID;
    public RarenessItem Rareness => Setting.Rareness;
    public Sprite Icon => Setting.Icon;
    public Rgba BaseColor => Setting.GetColor;
    public string Title => Setting.Title;
    public string Name => Setting.Name;
    public string LastName => Setting.LastName;

    /// <summary>How analytics names it.</summary>
    public virtual string ID => $"{Rareness}_{ItemType}_{AbilityName.GetName(MergeID)}".ToLowerInvariant();

    /// <summary>
    /// Lists only skills with a power above 0, whereas PropertiesNext lists its skills unfiltered.
    /// </summary>
    public virtual string[] Properties => Setting.Properties;
    public virtual string[] PropertiesNext => Setting.PropertiesNext;
    /// <summary>
    /// This is the setting's own array, so writing to it would change every item of the kind.
    /// </summary>
    public virtual SkillObj[] Skills => Setting.Skills;
    public virtual SkillObj[] NextSkills => Setting.NextSkills;
    /// <summary>
    /// Null means that the item cannot be merged further.
    /// </summary>
    public virtual ItemSetting? NextSetting => Setting.NextSetting;

    public virtual Skill[] GetSkills() => Setting.GetSkills();
}

public sealed class ItemShip(int index, ShipSetting setting) : Item(index, setting);

public sealed class ItemShell(int index, ShellSetting setting) : Item(index, setting);

public sealed class ItemTrail(int index, TrailSetting setting) : Item(index, setting);

public sealed class ItenEngine(int index, EngineSetting setting) : Item(index, setting);

public sealed class ItenChip(int index, ChipSetting setting) : Item(index, setting);
