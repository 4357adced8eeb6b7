using Updraft.Game.Patterns;
using Updraft.Game.Ship;

namespace Updraft.Game.Run;

/// <summary>Lays a few opening lines, then patterns of the level's set, one above the other while the ship climbs.</summary>
/// <param name="lastLevelsRepeated">Levels beyond the list cycle back through this many of its last entries.</param>
/// <param name="secondsPerComplexity">Play time after which the patterns come a complexity harder.</param>
public abstract class PatternStreamGenerator(
    ITemplate<PatternBlock> startPattern, IReadOnlyList<StagePatternBase> levels, int lastLevelsRepeated, float secondsPerComplexity)
    : GameModeElement, IHaveProgress, IHaveProgressStage
{
    private readonly ITemplate<PatternBlock> _startPattern = startPattern;
    private readonly IReadOnlyList<StagePatternBase> _levels = levels;

    // Zero would leave the levels beyond the list no cycle: it repeats the last, as one does.
    private readonly int _countLastLevelRepit = Math.Max(1, Math.Abs(lastLevelsRepeated));
    private readonly float _secondsPerComplexity = secondsPerComplexity;
    private readonly int _countStartPattern = 4;
    private readonly float _distanceBetweenPatterns = 6;
    private float _blockGenerationPositionY;
    private int _generationCount;
    private int _destroyCount;
    private Player? _player;

    public abstract float Progress { get; }

    public abstract float ProgressStage { get; }

    public int GenerationCount => _generationCount;

    public int DestroyCount => _destroyCount;

    public float GetDistanceBetweenPatterns => _distanceBetweenPatterns;

    public string GetDebugInfo => CalcBlockHPLevels.GetDebugSetting(GameManager.TimeModePlay);

    /// <summary>The pattern set of the current level.</summary>
    public StagePatternBase CurrentLevel => LevelCycle.Of(_levels, Data.CurrentLevel, _countLastLevelRepit);

    private static float SpawnLine => CameraBounds.GetTopY() + BlockGenerator.BaseBlockSize;

    public virtual bool CanGenerateBlock() => _player.Exists() && _blockGenerationPositionY <= SpawnLine;

    protected ComplexityPattern ComplexityNow() => ComplexityAt(_secondsPerComplexity);

    protected static ComplexityPattern ComplexityAt(float secondsPerComplexity) =>
        (ComplexityPattern)Math.Clamp((int)(GameManager.TimeModePlay / secondsPerComplexity), 0, (int)ComplexityPattern.Hard);

    /// <summary>The hit points of a block of a new pattern.</summary>
    protected abstract double PatternHP();

    /// <summary>For what a mode adds to each pattern it lays.</summary>
    protected virtual void OnGenerated(PatternBlock pattern) { }

    protected override void _Start()
    {
        _player = PlayerManager.player.OrNull();
        (_generationCount, _destroyCount) = (0, 0);
        GenerateBlocks(isStart: _countStartPattern > 0);
    }

    protected override void _Update()
    {
        if (GameManager.IsGameStarted && !GameManager.IsGameFinished && !GameManager.IsGamePaused && CanGenerateBlock())
            GenerateBlocks(isStart: _generationCount < _countStartPattern);
    }

    private void GenerateBlocks(bool isStart)
    {
        var complexity = isStart ? ComplexityPattern.Easy : ComplexityNow();

        // A draw may find no template; the next frame draws again.
        if ((isStart ? _startPattern : CurrentLevel.GetRandomPattern(complexity)) is not { } template)
            return;
        _blockGenerationPositionY = SpawnLine;
        var pattern = template.Spawn(complexity, PatternHP(), new Vector2(0, _blockGenerationPositionY));
        OnGenerated(pattern);
        CameraSizeChange.ShowColumns(pattern.CameraSpaceX);
        Subscription death = default;
        death = pattern.OnDestroyPatternMe.Subscribe(dead =>
        {
            death.Cancel();
            OnPatternDead(dead);
        });
        _generationCount++;
        _blockGenerationPositionY += _distanceBetweenPatterns + pattern.SizeY * BlockGenerator.BaseBlockSize;
    }

    private void OnPatternDead(PatternBlock pattern) => _destroyCount++;
}
