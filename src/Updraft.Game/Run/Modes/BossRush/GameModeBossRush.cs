using Updraft.Game.Bosses;
using Updraft.Game.Patterns;

namespace Updraft.Game.Run;

/// <summary>One boss, after a few perks, at the health of the highest level reached.</summary>
public sealed class GameModeBossRush(LocalText title, params GameModeElement[] elements) : GameModeBase(elements)
{
    private const float SecondsPerBoss = 30;

    private readonly LocalText _levelLocalized = title;
    private int _countBoss;
    private bool _isBossLife;
    private Subscription _bossAnnounced;

    public override GameModeID ID => GameModeID.BossRush;

    public override bool IsBossLife => _isBossLife;

    /// <summary>Each boss is as tough as one met after this many seconds of a level.</summary>
    public override float HealthIncreaseTime => SecondsPerBoss * _countBoss;

    public override string GetTitle => _levelLocalized.Format(Data.MaxLevel);

    public override string GetDebugInfo => CalcBlockHPLevels.GetDebugSetting(HealthIncreaseTime);

    // It is paid in points, and its score stays at nothing.
    public override bool HasScore => false;

    protected override void _Start()
    {
        _bossAnnounced = Events.OnStartGenerationBoss.Subscribe(OnBossAnnounced);
        Events.OnBossDead += OnBossDead;
    }

    protected override void _Stop()
    {
        _bossAnnounced.Cancel();
        Events.OnBossDead -= OnBossDead;
    }

    private void OnBossAnnounced(Boss boss) => (_isBossLife, _countBoss) = (true, _countBoss + 1);

    private void OnBossDead(Boss boss) => _isBossLife = false;
}
