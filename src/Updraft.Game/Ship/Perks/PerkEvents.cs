namespace Updraft.Game.Ship;

/// <summary>The bus's events about perks, declared beside the ability, which the framework may not name.</summary>
public static class PerkEvents
{
    private static Event<Ability, bool> _apply = new("SelectPowerUpApply");
    private static Event<Ability> _applyWinBoss = new("SelectPowerUpApplyWinBoss");

    extension(Events)
    {
        public static Event<Ability, bool> SelectPowerUpApply { get => _apply; set => _apply = value; }

        public static Event<Ability> SelectPowerUpApplyWinBoss { get => _applyWinBoss; set => _applyWinBoss = value; }
    }
}
