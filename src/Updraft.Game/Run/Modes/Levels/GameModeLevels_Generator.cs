/*
 * Moves a level round a loop of pattern stage, boss announcement, boss fight and next stage.
 * _Update drives the pattern part and hands over to StartGenerationBoss; the VSBoss callback
 * spawns the boss; OnBossDead starts the next stage and, at the third death, ends the level.
 * _isReady and _isBossLife hold _Update back while a stage is being prepared or a boss is on.
 * Stage patterns follow _countBossDead, not Stages.Number.
 */
using Updraft.Game.Bosses;
using Updraft.Game.Patterns;
using Updraft.Game.Screens;

namespace Updraft.Game.Run;

/// <summary>Runs a level: patterns until the stage's time is up, then a boss, three times over.</summary>
/// <param name="lastLevelsRepeated">Levels beyond the list cycle backwards through this many of its last entries.</param>
public sealed class GameModeLevels_Generator(
    ITemplate<PatternBlock> startPattern,
    IReadOnlyList<LevelPatternBase> levels,
    int lastLevelsRepeated,
    IReadOnlyList<ITemplate<Boss>> bosses) : GameModeElement, IHaveProgress, IHaveProgressStage
{
    public const int COUNT_BOSS_IN_LEVEL = 3;

    private const float BossColumns = 10;

    private readonly IReadOnlyList<LevelPatternBase> _levels = levels;
    private readonly int _countLastLevelRepit = lastLevelsRepeated;
    private readonly IReadOnlyList<ITemplate<Boss>> _bossTemplate = bosses;
    private readonly GameModeLevel_GeneratorStage _stageGenerator = new(startPattern);
    private int _countBossSpawn;
    private int _countBossDead;
    /// <summary>
    /// Runs on over the whole level; no stage resets it.
    /// </summary>
    private int _destroyCount;
    private bool _isBossLife;
    private bool _isReady;
    private Subscription _patternDeaths;

    public float Progress => ProgressStage + _countBossSpawn / COUNT_BOSS_IN_LEVEL;

    public float ProgressStage => Maths.Clamp01(_stageGenerator.Time / GameModeLevel_GeneratorStage.TIME_STAGE);

    public int GenerationCount => _stageGenerator.GenerationCount;

    public string GetDebugInfo => CalcBlockHPLevels.GetDebugSetting(GameManager.TimeModePlay);

    public StagePatternSetting GetCurrentLevelPattern()
    {
        var stages = LevelCycle.Of(_levels, Data.CurrentLevel, _countLastLevelRepit).Stages;
        // OnBossDead calls StartStage after the third death too, with the index at 3, so the cap
        // keeps it within a list of three stages; a shorter list repeats its last one.
        return stages[Math.Min(_countBossDead, stages.Length - 1)];
    }

    protected override void _Start()
    {
        Events.OnBossDead += OnBossDead;
        _patternDeaths = PatternBlock.OnDestroyPattern.Subscribe(OnPatternDead);
        StartStage();
    }

    protected override void _Stop()
    {
        Events.OnBossDead -= OnBossDead;
        _patternDeaths.Cancel();
    }

    protected override void _Update()
    {
        if (GameManager.IsGameFinished || GameManager.IsGamePaused || !_isReady || _isBossLife)
            return;
        // Stage time runs on even in frames where CanGenerateBlock says no.
        _stageGenerator.Time += Clock.Delta;
        if (!_stageGenerator.CanGenerateBlock())
            return;

        // Once the stage's time is up no more patterns are laid, and the boss waits until enough
        // are counted as destroyed and none is left alive.
        if (ProgressStage < 1)
        {
            _stageGenerator.GenerateBlocks();
        }
        else if (_destroyCount >= GenerationCount && PatternBlock.LifePattern.Count == 0)
        {
            Log.Info($"Boss start spawn: {_destroyCount}>={GenerationCount}");
            StartGenerationBoss();
        }
    }

    private void StartStage()
    {
        // Cleared before StartSpawn, so that a StageReady called at once is not overwritten.
        _isReady = false;
        _stageGenerator.StartSpawn(GetCurrentLevelPattern(), StageReady);
    }

    private void StageReady() => _isReady = true;

    private void StartGenerationBoss()
    {
        Log.Info($"Time game: {GameManager.TimeModePlay}");
        VibrationManager.VibrateHeavy();
        var template = _bossTemplate[Dice.Play.Range(0, _bossTemplate.Count)];
        // Set at the announcement, not at the spawn; otherwise _Update could announce a second
        // boss while VSBoss still shows.
        _isBossLife = true;
        CameraSizeChange.ShowColumns(BossColumns);
        Events.OnStartGenerationBoss.Call(template.Prototype);
        VSBoss.StartShow(template.Prototype, () => SpawnBoss(template));
    }

    private void SpawnBoss(ITemplate<Boss> template)
    {
        var boss = template.Spawn();
        boss.Initialize();
        boss.Spawn(CalcBlockHPLevels.CalcHP(1));
        _countBossSpawn++;
    }

    private void OnBossDead(Boss boss)
    {
        VibrationManager.VibrateHeavy();
        _isBossLife = false;
        _countBossDead++;
        StartStage();
        Events.ApplicationPaused.Call();
        if (_countBossDead < COUNT_BOSS_IN_LEVEL)
        {
            Events.ShowWinBoss.Call();
            return;
        }

        // Sets the result before LevelFinished is called; until then a started stage reads as
        // lost.
        Stages.Win();
        GameManager.LevelFinished();
    }

    private void OnPatternDead(PatternBlock pattern) => _destroyCount++;
}
