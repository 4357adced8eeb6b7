namespace Updraft.Game.Ship;

/// <summary>An effect that an item, a skin or a talent has on the run. It works from level 1 up.</summary>
public abstract class Skill(SkillObj? setting)
{
    private bool isActive;

    /// <summary>Null for a skill that is made in code.</summary>
    public SkillObj? Setting => setting;

    public abstract SkillID ID { get; }
    public int Level { get; private set; }

    public string? Name => setting?.Name;
    public string? Title => setting?.Title;
    public Sprite? Icon => setting?.Icon;
    public Sprite? Fon => setting?.Fon;
    public Events.CurrencySpending Spending => setting?.Spending ?? Events.CurrencySpending.None;
    public int MaxLevel => setting?.MaxLevel ?? SkillObj.Unlimited;
    public bool CanUpgrade => setting?.CanUpgrade(Level) ?? true;

    public void SetLevel(int level)
    {
        level = Math.Clamp(level, 0, MaxLevel < 0 ? int.MaxValue : MaxLevel);
        if (level == Level)
            return;
        Level = level;
        if (level == 0)
            Deactivate();
        else if (isActive)
            _ChangeLevel();
        else
            Activate();
    }

    public void Activate()
    {
        if (isActive)
            return;
        _Active();
        isActive = true;
        _ChangeLevel();
    }

    public void Deactivate()
    {
        if (!isActive)
            return;
        _Deactive();
        isActive = false;
    }

    public void Destroy() => Deactivate();

    /// <summary>Adds the other's strength to its own, if the two are one effect. Call it before either is active.</summary>
    public virtual bool MergeSkill(Skill other) => false;

    protected abstract void _Active();

    protected abstract void _Deactive();

    protected virtual void _ChangeLevel() { }
}
