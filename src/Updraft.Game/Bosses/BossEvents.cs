namespace Updraft.Game.Bosses;

/// <summary>The bus's events about bosses, declared beside the boss, which the framework may not name.</summary>
public static class BossEvents
{
    private static Event<Boss> _startGeneration = new("OnStartGenerationBoss");
    private static Action<Boss>? _startDead;
    private static Action<Boss>? _dead;
    private static Action<Boss>? _spawn;
    private static Action<Boss>? _changeHP;

    extension(Events)
    {
        /// <summary>Carries the template's prototype: the boss itself comes after its intro.</summary>
        public static Event<Boss> OnStartGenerationBoss { get => _startGeneration; set => _startGeneration = value; }

        public static Action<Boss>? OnBossStartDead { get => _startDead; set => _startDead = value; }

        public static Action<Boss>? OnBossDead { get => _dead; set => _dead = value; }

        public static Action<Boss>? OnBossSpawn { get => _spawn; set => _spawn = value; }

        public static Action<Boss>? OnChangeHP { get => _changeHP; set => _changeHP = value; }
    }
}
