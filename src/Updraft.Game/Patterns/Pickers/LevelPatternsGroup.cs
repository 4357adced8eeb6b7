namespace Updraft.Game.Patterns;

/// <summary>Groups with a row of chances each. It has no rule to choose by, so it answers nothing.</summary>
public sealed class LevelPatternsGroup(params LevelPatternsGroup.Variant[] variants) : StagePatternBase
{
    private readonly Variant[] _variantion = variants;

    public IReadOnlyList<Variant> Variants => _variantion;

    public override ITemplate<PatternBlock>? GetRandomPattern(ComplexityPattern complexity) => null;

    public sealed record Variant(float[] Chance, PatternVariation Group);
}
