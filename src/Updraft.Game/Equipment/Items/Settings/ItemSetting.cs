using Updraft.Game.Ship;

namespace Updraft.Game.Equipment;

/// <summary>One kind of item in one rarity. A save names it by its type, version and rarity.</summary>
public abstract class ItemSetting(Sprite icon)
{
    private readonly string _title = "Trail";
    private readonly string _name = "Name";
    private readonly string _lastName = "Last Name";
    private readonly LocalText? _name_Localized;
    private readonly LocalText? _lastName_localized;
    private readonly RarenessItem _rareness;
    private readonly Sprite _icon = icon;
    private readonly Rgba _color = Rgba.White;
    private readonly SkillObj[] _skills = [];
    private readonly SkillObj[] _nextSkills = [];
    private readonly ItemSetting? _nextSettingRareness;

    public abstract ItemType ItemType { get; }

    /// <summary>Tells apart the settings of one type and rarity.</summary>
    public abstract int Version { get; }

    public abstract MergeType MergeID { get; }

    public virtual string Name => _name_Localized?.Value ?? _name;

    /// <summary>The name of a setting that has no <see cref="NameLocalized"/>.</summary>
    public string PlainName { init => _name = value; }

    public LocalText? NameLocalized { get => _name_Localized; init => _name_Localized = value; }
    public LocalText? LastNameLocalized { get => _lastName_localized; init => _lastName_localized = value; }
    public string Title { get => _title; init => _title = value; }
    public string LastName { get => _lastName; init => _lastName = value; }
    public RarenessItem Rareness { get => _rareness; init => _rareness = value; }

    /// <summary>In its own colours: show it untinted.</summary>
    public Sprite Icon => _icon;

    public Rgba GetColor { get => _color; init => _color = value; }

    /// <summary>The family's weapon damage, then all damage, then the extras of the higher rarities.</summary>
    public SkillObj[] Skills { get => _skills; init => _skills = value; }

    /// <summary>The skills that merging will add.</summary>
    public SkillObj[] NextSkills { get => _nextSkills; init => _nextSkills = value; }

    /// <summary>What three of these merge into.</summary>
    public ItemSetting? NextSetting { get => _nextSettingRareness; init => _nextSettingRareness = value; }

    public string[] Properties =>
        [.. _skills.Where(skill => skill.Power(ItemType) > 0).Select(skill => skill.DespLong(ItemType))];

    public string[] PropertiesNext => [.. _nextSkills.Select(skill => skill.DespLong(ItemType))];

    public abstract Item CreateItem(int index);

    public Skill[] GetSkills() => [.. _skills.Select(skill => skill.GetSkill(ItemType))];

    public Skill[] GetNextSkills() => [.. _nextSkills.Select(skill => skill.GetSkill(ItemType))];
}
