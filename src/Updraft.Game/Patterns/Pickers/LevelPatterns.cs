/*
 * Draws a group first, then a template from that group's variation for the complexity.
 */
namespace Updraft.Game.Patterns;

/// <summary>Weighted groups, each with its own choice for every complexity.</summary>
public sealed class LevelPatterns(params LevelPatterns.Variant[] variants) : StagePatternBase
{
    private readonly Variant[] _variantion = variants;

    /// <summary>
    /// Complexity does not affect the odds of a group. Only the first draw can give null, since a
    /// PatternVariation falls back to its last variant.
    /// </summary>
    public override ITemplate<PatternBlock>? GetRandomPattern(ComplexityPattern complexity) =>
        Roulette.Spin(_variantion, static variant => variant.Chance) is { } group
            ? complexity.Choose(group.Easy, group.Medium, group.Hard).GetRandomPattern(complexity)
            : null;

    public sealed record Variant(float Chance, PatternVariation Easy, PatternVariation Medium, PatternVariation Hard);
}
