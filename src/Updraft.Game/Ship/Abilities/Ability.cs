/*
 * Holds the state that weapons and perks share during a run: whether they are active, their level
 * and their damage factor. The owner calls Activate first, then SetLevel as the player picks
 * upgrades and CallUpdate to let it act, and finally Deactivate. Each of these calls a virtual
 * hook that subclasses override, and all but CallUpdate then raise a signal. The authored values
 * are read through from Setting.
 */
using Updraft.Game.Progression;

namespace Updraft.Game.Ship;

/// <summary>A weapon or perk of the run. At level -1 it is not taken: it can be offered, but does nothing.</summary>
public abstract class Ability(AbilitySetting setting, Player player)
{
    public const int NotTaken = -1;

    protected readonly Player _player = player;

    private readonly ParameterImproved _multipliers = new(1);
    /// <summary>
    /// Counted from 0, and to be read only after Activate, which sets it to NotTaken.
    /// </summary>
    private int _level;

    public Signal<Ability> ActivateE { get; } = new();
    public Signal<Ability> DeactivateE { get; } = new();

    /// <summary>Also when the level is set to what it was.</summary>
    public Signal<Ability> ChangeLevelE { get; } = new();

    public AbilitySetting Setting { get; } = setting;
    public bool IsActive { get; private set; }
    public int Level => _level;
    public bool IsTaken => _level >= 0;
    public bool CanUpgrade => _level < TopLevel;

    /// <summary>The ability's own damage factor, which skills raise.</summary>
    public double Multiplier => _multipliers.ValueCurrent;

    public AbilityType Type => Setting.Type;
    public string Name => Setting.Name;
    public Sprite? Icon => Setting.Icon;
    public Sprite? Fon => Setting.Fon;
    public int MaxLevel => Setting.MaxLevel;
    public int ExcludeLevel => Setting.ExcludeLevel;
    public bool IsWeapon => Setting.IsWeapon;
    public int StartShow => Setting.StartShow;
    public GameElementID Open_ID => Setting.Open_ID;

    /// <summary>
    /// MaxLevel is a count and levels start at 0, so 5 levels end at 4. A count of 0 means no end.
    /// </summary>
    private int TopLevel => MaxLevel == 0 ? int.MaxValue : MaxLevel - 1;

    public string Desp() => Desp(_level);

    public string Desp(int level) => Setting.Desp(level);

    public void Activate()
    {
        if (IsActive)
        {
            Log.Warning($"Cant activate ability, {Setting.AssetName} is active!");
            return;
        }

        _level = NotTaken;
        // The hook runs while IsActive is still false and the level is NotTaken; LevelChange is
        // not called for this reset.
        _Actovate();
        IsActive = true;
        ActivateE?.Invoke(this);
    }

    /// <summary>
    /// The level is left as it was, so IsTaken can still be true afterwards.
    /// </summary>
    public void Deactivate()
    {
        if (!IsActive)
        {
            Log.Warning($"Cant deactivate ability, {Setting.AssetName} is deactive!");
            return;
        }

        _Deactivate();
        IsActive = false;
        DeactivateE?.Invoke(this);
    }

    public void CallUpdate()
    {
        if (IsActive)
            _Update();
    }

    /// <summary>
    /// Out-of-range levels are clamped, not refused: with a MaxLevel of 3, 7 becomes 2 and -5
    /// becomes -1. The hook gets the previous level and runs before the signal, so listeners see
    /// its effects.
    /// </summary>
    public void SetLevel(int level)
    {
        var previous = _level;
        _level = Math.Clamp(level, NotTaken, TopLevel);
        LevelChange(previous);
        ChangeLevelE?.Invoke(this);
    }

    public void AddMultiplier(Func<double> term) => _multipliers.AddMultiplierProcentAdditive(term);

    /// <summary>
    /// Pass the same delegate that was added; a new lambda with the same body is not equal to it.
    /// </summary>
    public void RemoveMultiplier(Func<double> term) => _multipliers.RemoveMultiplierProcentAdditive(term);

    protected virtual void _Actovate() { }

    protected virtual void _Deactivate() { }

    protected virtual void _Update() { }

    protected virtual void LevelChange(int previous) { }
}
