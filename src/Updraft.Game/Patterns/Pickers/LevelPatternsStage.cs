using Updraft.Game.Run;

namespace Updraft.Game.Patterns;

/// <summary>One choice for each stage of the run. Later stages keep the last.</summary>
public sealed class LevelPatternsStage(params LevelPatternsStage.Variant[] variants) : StagePatternBase
{
    private readonly Variant[] _variantion = variants;

    public override ITemplate<PatternBlock>? GetRandomPattern(ComplexityPattern complexity) =>
        Math.Min(_variantion.Length, Stages.Number) is > 0 and var stage
            ? _variantion[stage - 1].Stage.GetRandomPattern(complexity)
            : null;

    public sealed record Variant(PatternVariation Stage);
}
