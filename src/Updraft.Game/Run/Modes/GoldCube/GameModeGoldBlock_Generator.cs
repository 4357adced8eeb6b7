namespace Updraft.Game.Run;

/// <summary>Lays patterns with up to three golden blocks each, until the score is full.</summary>
/// <param name="lastLevelsRepeated">Levels beyond the list cycle backwards through this many of its last entries.</param>
public sealed class GameModeGoldBlock_Generator(
    ITemplate<PatternBlock> startPattern,
    IReadOnlyList<StagePatternBase> levels,
    int lastLevelsRepeated,
    GameModeGoldBlock_ScoreManager scoreManager) : GameModeElement, IHaveProgress, IHaveProgressStage
{
    private const float SecondsPerComplexity = 20;
    private const int GoldenPicks = 3;

    private readonly ITemplate<PatternBlock> _startPattern = startPattern;
    private readonly IReadOnlyList<StagePatternBase> _levels = levels;

    // Zero would leave the levels beyond the list no cycle: it repeats the last, as one does.
    private readonly int _countLastLevelRepit = Math.Max(1, Math.Abs(lastLevelsRepeated));
    private readonly GameModeGoldBlock_ScoreManager _scoreManager = scoreManager;
    private readonly int _countStartPattern = 4;
    private readonly float _distanceBetweenPatterns = 6;
    private float _blockGenerationPositionY;
    private int _generationCount;
    private int _destroyCount;
    private Player? _player;

    public static ComplexityPattern CalcCurrentComplexity =>
        (ComplexityPattern)Math.Clamp((int)(GameManager.TimeModePlay / SecondsPerComplexity), 0, (int)ComplexityPattern.Hard);

    public float Progress => _scoreManager.GetProgress;

    public float ProgressStage => _scoreManager.GetProgress;

    public int GenerationCount => _generationCount;

    public int DestroyCount => _destroyCount;

    public float GetDistanceBetweenPatterns => _distanceBetweenPatterns;

    public string GetDebugInfo => CalcBlockHPLevels.GetDebugSetting(GameManager.TimeModePlay);

    private static float SpawnLine => CameraBounds.GetTopY() + BlockGenerator.BaseBlockSize;

    /// <summary>The pattern set of the level being played: levels beyond the list cycle backwards through its last entries.</summary>
    public StagePatternBase GetCurrentLevelPattern() => LevelCycle.Of(_levels, Data.CurrentLevel, _countLastLevelRepit);

    public bool CanGenerateBlock() =>
        _player is not null && _player.Exists() && _blockGenerationPositionY <= SpawnLine && _scoreManager.GetProgress < 100;

    public void GenerateBlocks(bool start)
    {
        var complexity = start ? ComplexityPattern.Easy : CalcCurrentComplexity;

        // A draw may find no template; the next frame draws again.
        if ((start ? _startPattern : GetCurrentLevelPattern().GetRandomPattern(complexity)) is not { } template)
            return;
        _blockGenerationPositionY = SpawnLine;
        var pattern = template.Spawn(
            complexity, CalcBlockHPLevels.CalcHP(1, Data.MaxLevel), new Vector2(0, _blockGenerationPositionY));
        Gild(pattern);
        CameraSizeChange.ShowColumns(pattern.CameraSpaceX);
        pattern.OnDestroyPatternMe += OnPatternDead;
        _generationCount++;
        _blockGenerationPositionY += _distanceBetweenPatterns + pattern.SizeY * BlockGenerator.BaseBlockSize;
    }

    protected override void _Start()
    {
        _player = PlayerManager.player;
        (_generationCount, _destroyCount) = (0, 0);
        GenerateBlocks(start: _countStartPattern > 0);
    }

    protected override void _Update()
    {
        if (GameManager.IsGameStarted && !GameManager.IsGameFinished && !GameManager.IsGamePaused && CanGenerateBlock())
            GenerateBlocks(start: _generationCount < _countStartPattern);
    }

    private static void Gild(PatternBlock pattern)
    {
        var candidates = pattern.Blocks.FindAll(block => block.GetColorType != ColorBlockType.GREEN);
        if (candidates.Count == 0)
            candidates = pattern.Blocks;
        if (candidates.Count == 0)
            return;
        for (var i = 0; i < GoldenPicks; i++)
            candidates[Dice.Play.Range(0, candidates.Count)].SetGoldMode(true);
    }

    private void OnPatternDead(PatternBlock pattern)
    {
        pattern.OnDestroyPatternMe -= OnPatternDead;
        _destroyCount++;
    }
}
