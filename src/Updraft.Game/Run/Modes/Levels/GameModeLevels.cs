using Updraft.Game.Bosses;
using Updraft.Game.Patterns;

namespace Updraft.Game.Run;

/// <summary>The main mode: three stages of block patterns, each closed by a boss.</summary>
public sealed class GameModeLevels(LocalText levelWord, params GameModeElement[] elements) : GameModeBase(elements)
{
    private readonly LocalText _levelLocalized = levelWord;
    private float _timePlay;
    private bool _isBossLife;
    private Subscription _bossAnnounced;

    public override GameModeID ID => GameModeID.Levels;

    public override bool IsBossLife => _isBossLife;

    /// <summary>Stands still in boss fights, so that a long fight does not toughen the blocks after it.</summary>
    public override float HealthIncreaseTime => _timePlay;

    public override string GetTitle => $"{_levelLocalized.Value.ToUpperInvariant()} {Data.CurrentLevel}-{Stages.Number}";

    public override string GetDebugInfo => CalcBlockHPLevels.GetDebugSetting(_timePlay);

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

    protected override void _Update()
    {
        if (!GameManager.IsGameFinished && !GameManager.IsGamePaused && !_isBossLife)
            _timePlay += Clock.Delta;
    }

    private void OnBossAnnounced(Boss boss) => _isBossLife = true;

    private void OnBossDead(Boss boss) => _isBossLife = false;
}
