using Updraft.Game.Patterns;

namespace Updraft.Game.Run;

/// <summary>Lays patterns of the level's set ahead of the ship for as long as the run lasts.</summary>
public sealed class GameModeDebug_Generator(
    ITemplate<PatternBlock> startPattern, IReadOnlyList<StagePatternBase> levels, int lastLevelsRepeated = 1)
    : PatternStreamGenerator(startPattern, levels, lastLevelsRepeated, SecondsPerComplexity)
{
    private const float SecondsPerComplexity = 30;

    public static ComplexityPattern CalcCurrentComplexity => ComplexityAt(SecondsPerComplexity);

    public override float Progress => 0;

    public override float ProgressStage => 0;

    protected override double PatternHP() => CalcBlockHPLevels.CalcHP(1);
}
