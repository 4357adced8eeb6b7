using Updraft.Game.Progression;

namespace Updraft.Game.Ship;

/// <summary>What is authored about a weapon or perk.</summary>
public abstract class AbilitySetting
{
    private readonly string _name = "";
    private readonly LocalText? _nameLocalized;
    private readonly Sprite? _icon;
    private readonly Sprite? _fon;
    private readonly int _maxLevel;
    private readonly int _excludeLevel;
    private readonly bool _isWeapon;
    private readonly int _startShow;
    private readonly GameElementID _id_open = GameElementID.Default_Open;

    public abstract AbilityType Type { get; }

    /// <summary>For the log, and for the player when there is no localised name.</summary>
    public string AssetName { get => _name; init => _name = value; }

    /// <summary>Its key also names the descriptions.</summary>
    public LocalText? NameLocalized { get => _nameLocalized; init => _nameLocalized = value; }

    public string Name => _nameLocalized?.Value.ToUpperInvariant() ?? _name;
    public Sprite? Icon { get => _icon; init => _icon = value; }
    public Sprite? Fon { get => _fon; init => _fon = value; }

    /// <summary>How many levels there are; 0 for no end.</summary>
    public int MaxLevel { get => _maxLevel; init => _maxLevel = value; }

    /// <summary>The first star that a card shows.</summary>
    public int ExcludeLevel { get => _excludeLevel; init => _excludeLevel = value; }

    public bool IsWeapon { get => _isWeapon; init => _isWeapon = value; }

    /// <summary>How many picks a run must have had before this is offered.</summary>
    public int StartShow { get => _startShow; init => _startShow = value; }

    public GameElementID Open_ID { get => _id_open; init => _id_open = value; }

    public abstract Ability CreateAbiltity(Player player);

    /// <summary>Descriptions are numbered from 1; a perk without a last level has just one, number 0.</summary>
    public string Desp(int level)
    {
        var number = level < 0 ? 1 : Math.Min(level, _maxLevel - 1) + 1;
        var text = _nameLocalized is { } name
            ? Locales.Table(Locales.Selected, name.Table).GetValueOrDefault($"{name.Key}_DESP_L{number}")
            : null;
        return text ?? $"{_name} desp empty";
    }
}
