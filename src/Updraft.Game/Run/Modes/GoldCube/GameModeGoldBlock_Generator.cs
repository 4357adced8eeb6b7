/*
 * Adds gold to the shared pattern stream. The base class lays the patterns, OnGenerated gilds
 * blocks in them, and the score manager's progress decides when to stop.
 */
using Updraft.Game.Patterns;

namespace Updraft.Game.Run;

/// <summary>Lays patterns with up to three golden blocks each, until the score is full.</summary>
public sealed class GameModeGoldBlock_Generator(
    ITemplate<PatternBlock> startPattern,
    IReadOnlyList<StagePatternBase> levels,
    int lastLevelsRepeated,
    GameModeGoldBlock_ScoreManager scoreManager)
    : PatternStreamGenerator(startPattern, levels, lastLevelsRepeated, SecondsPerComplexity)
{
    private const float SecondsPerComplexity = 20;
    private const int GoldenPicks = 3;

    private readonly GameModeGoldBlock_ScoreManager _scoreManager = scoreManager;

    public static ComplexityPattern CalcCurrentComplexity => ComplexityAt(SecondsPerComplexity);

    public override float Progress => _scoreManager.GetProgress;

    public override float ProgressStage => _scoreManager.GetProgress;

    /// <summary>
    /// GetProgress is also 100 while the maximum score is 0, so no pattern is laid until the score
    /// manager has set one.
    /// </summary>
    public override bool CanGenerateBlock() => base.CanGenerateBlock() && _scoreManager.GetProgress < 100;

    protected override double PatternHP() => CalcBlockHPLevels.CalcHP(1, Data.MaxLevel);

    // The same block may be picked twice, so a pattern has one to three.
    protected override void OnGenerated(PatternBlock pattern)
    {
        // Green blocks are passed over unless the pattern has no others; then any block may turn
        // gold.
        var candidates = pattern.Blocks.FindAll(block => block.GetColorType != ColorBlockType.GREEN);
        if (candidates.Count == 0)
            candidates = pattern.Blocks;
        // A pattern without blocks gets no gold, as there is nothing to draw from.
        if (candidates.Count == 0)
            return;
        for (var i = 0; i < GoldenPicks; i++)
            candidates[Dice.Play.Range(0, candidates.Count)].SetGoldMode(true);
    }
}
