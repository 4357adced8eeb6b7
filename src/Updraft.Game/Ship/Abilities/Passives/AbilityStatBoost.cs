namespace Updraft.Game.Ship;

/// <summary>A perk that raises one of the ship's stats by a percentage for each level.</summary>
public abstract class AbilityStatBoost(AbilitySetting setting, Player player, float percent) : Ability(setting, player)
{
    private readonly float _power = percent;
    private Subscription _modeStarts;

    /// <summary>The term is never removed: it goes with the stats, which the next rebuild replaces.</summary>
    protected abstract void Register();

    protected double Contribution() => Multiplier * _power * (Level + 1) / 100;

    protected override void _Actovate() => _modeStarts = Events.GameModeStarted.Subscribe(Register);

    protected override void _Deactivate() => _modeStarts.Cancel();
}
