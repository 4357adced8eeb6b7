/*
 * Drives the boss fight from announcement to victory. While the game is running and unpaused,
 * _Update calls StartGenerationBoss as soon as no boss is under way and the player exists. That
 * picks a template, announces its prototype and opens the versus screen, whose callback SpawnBoss
 * creates the real boss. OnBossDead then counts the death and, once COUNT_BOSS is reached, wins
 * the stage and finishes the level. _isBossLife spans announcement to death, while _currentBoss is
 * set only from the spawn on.
 */
using Updraft.Game.Bosses;
using Updraft.Game.Patterns;
using Updraft.Game.Screens;
using Updraft.Game.Ship;

namespace Updraft.Game.Run;

/// <summary>Sends the run's one boss, from a list that changes with each Boss Rush played.</summary>
public sealed class GameModeBossRush_Generator(
    IReadOnlyList<ITemplate<Boss>> first,
    IReadOnlyList<ITemplate<Boss>> second,
    IReadOnlyList<ITemplate<Boss>> third) : GameModeElement, IHaveProgress, IHaveProgressStage
{
    public const int COUNT_BOSS = 1;

    private const int ListCount = 3;
    private const float BossZoom = 2.5f;
    private const float WinZoom = 1.25f;
    private const double BossHealth = 1.2;

    private readonly IReadOnlyList<ITemplate<Boss>> _bossTemplateStage1 = first;
    private readonly IReadOnlyList<ITemplate<Boss>> _bossTemplateStage2 = second;
    private readonly IReadOnlyList<ITemplate<Boss>> _bossTemplateStage3 = third;
    private int _countBossSpawn;
    private int _countBossDead;
    private bool _isBossLife;
    private Player? _player;
    private Boss? _currentBoss;

    public int CurrentIndexBoss { get; set; }

    public int CountBossSpawn => _countBossSpawn;

    /// <summary>In percent: each dead boss is 100, and the one fought counts by the health it has lost.</summary>
    public float Progress => 100f * (_countBossDead + ProgressStage);

    // A loss pays by this, so that a fight that came close is worth more than one that did not.
    public float ProgressStage => _currentBoss.Exists() && _currentBoss.Progress is var lost and >= 0 ? (float)Math.Min(lost, 1) : 0;

    public string GetDebugInfo => CalcBlockHPLevels.GetDebugSetting(GameManager.TimeModePlay);

    public bool CanGenerateBlock() => _player is not null && _player.Exists();

    public void StartGenerationBoss()
    {
        Log.Info($"Time game: {GameManager.TimeModePlay}");
        VibrationManager.VibrateHeavy();
        var list = CurrentIndexBoss switch
        {
            2 => _bossTemplateStage3,
            1 => _bossTemplateStage2,
            _ => _bossTemplateStage1,
        };
        var template = list[Dice.Play.Range(0, list.Count)];
        CameraSizeChange.SetSize(BossZoom * CameraSizeChange.StartSize);
        // GameModeBossRush raises its boss count on this event, which takes HealthIncreaseTime
        // from 0 to 30 seconds for a first boss. The call has to come before SpawnBoss works out
        // the health.
        Events.OnStartGenerationBoss.Call(template.Prototype);
        // Set before the boss exists: the versus screen comes first, and without the flag the next
        // _Update would start another boss meanwhile.
        _isBossLife = true;
        VSBoss.StartShow(template.Prototype, () => SpawnBoss(template));
    }

    public void SpawnBoss(ITemplate<Boss> template)
    {
        var boss = template.Spawn();
        boss.Initialize();
        boss.Spawn(CalcBlockHPLevels.CalcHP(BossHealth, Data.MaxLevel));
        _countBossSpawn++;
        _currentBoss = boss;
    }

    protected override void _Start()
    {
        _player = PlayerManager.player;
        // The mode raises CountPlayOvertime after its elements have started, so this is the number
        // of earlier starts: 0, 1, 2, 3 give lists 0, 1, 2, 0. GameModeBossRush_PowerUp reads the
        // index in its own _Start, so this element must stand before it in the mode.
        CurrentIndexBoss = _rootGameMode!.GetSaveData().CountPlayOvertime % ListCount;
        Events.OnBossDead += OnBossDead;
        (_isBossLife, _countBossSpawn, _countBossDead) = (false, 0, 0);
    }

    protected override void _Stop() => Events.OnBossDead -= OnBossDead;

    protected override void _Update()
    {
        if (GameManager.IsGameStarted && !GameManager.IsGameFinished && !GameManager.IsGamePaused && !_isBossLife
            && CanGenerateBlock())
            StartGenerationBoss();
    }

    private void OnBossDead(Boss boss)
    {
        VibrationManager.VibrateHeavy();
        (_isBossLife, _currentBoss) = (false, null);
        // The boss was cleared first, so its lost health is not added to the full 100 percent this
        // death is worth.
        _countBossDead++;
        Events.ApplicationPaused.Call();
        if (_countBossDead < COUNT_BOSS)
            return;
        CameraSizeChange.SetSize(CameraSizeChange.StartSize * WinZoom);
        Stages.Win();
        GameManager.LevelFinished();
    }
}
