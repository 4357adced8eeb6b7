namespace Updraft.Game.Run;

/// <summary>Lays patterns of the level's set ahead of the ship for as long as the run lasts.</summary>
/// <param name="lastLevelsRepeated">Levels beyond the list cycle through this many of its last entries.</param>
public sealed class GameModeDebug_Generator(
    ITemplate<PatternBlock> startPattern, IReadOnlyList<StagePatternBase> levels, int lastLevelsRepeated = 1)
    : GameModeElement, IHaveProgress, IHaveProgressStage
{
    private const float SecondsPerComplexity = 30;

    private readonly ITemplate<PatternBlock> _startPattern = startPattern;
    private readonly int _countStartPattern = 4;
    private readonly IReadOnlyList<StagePatternBase> _levels = levels;
    private readonly int _countLastLevelRepit = Math.Max(lastLevelsRepeated, 1);
    private readonly float _distanceBetweenPatterns = 6;
    private float _blockGenerationPositionY;
    private int _generationCount;
    private int _destroyCount;
    private Player? _player;

    public int CountStartPattern { init => _countStartPattern = value; }

    public float Progress => 0;

    public float ProgressStage => 0;

    public float GetDistanceBetweenPatterns => _distanceBetweenPatterns;

    public int GenerationCount => _generationCount;

    public int DestroyCount => _destroyCount;

    public string GetDebugInfo => CalcBlockHPLevels.GetDebugSetting(GameManager.TimeModePlay);

    public static ComplexityPattern CalcCurrentComplexity =>
        (ComplexityPattern)Math.Clamp((int)(GameManager.TimeModePlay / SecondsPerComplexity), 0, (int)ComplexityPattern.Hard);

    /// <summary>The pattern set of the current level.</summary>
    public StagePatternBase CurrentLevel => LevelCycle.Of(_levels, Data.CurrentLevel, _countLastLevelRepit);

    public bool CanGenerateBlock() =>
        _player.Exists() && _blockGenerationPositionY <= CameraBounds.GetTopY() + BlockGenerator.BaseBlockSize;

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
        var (template, complexity) = isStart
            ? (_startPattern, ComplexityPattern.Easy)
            : (CurrentLevel.GetRandomPattern(CalcCurrentComplexity), CalcCurrentComplexity);

        // A draw may find no template; the next frame draws again.
        if (template is null)
            return;
        var pattern = template.Spawn(complexity, CalcBlockHPLevels.CalcHP(1), template.Prototype.Object.Position);
        CameraSizeChange.ShowColumns(pattern is UniversalPattern universal ? universal.SizeSpacingX : pattern.SizeX);
        _blockGenerationPositionY = CameraBounds.GetTopY() + BlockGenerator.BaseBlockSize;
        pattern.Object.Position = new Vector2(0, _blockGenerationPositionY);
        pattern.OnDestroyPatternMe += OnPatternDead;
        _generationCount++;
        _blockGenerationPositionY += _distanceBetweenPatterns + pattern.SizeY * BlockGenerator.BaseBlockSize;
    }

    private void OnPatternDead(PatternBlock pattern)
    {
        pattern.OnDestroyPatternMe -= OnPatternDead;
        _destroyCount++;
    }
}
