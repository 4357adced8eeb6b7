/*
 * Draws a template from one list and marks it with the complexity asked.
 */
namespace Updraft.Game.Patterns;

/// <summary>One weighted list, whatever the complexity.</summary>
public sealed class LevelOnePatterns(params LevelOnePatterns.Variant[] variants) : StagePatternBase
{
    private readonly Variant[] _variantion = variants;

    public override ITemplate<PatternBlock>? GetRandomPattern(ComplexityPattern complexity)
    {
        // With shares 0.3 and 0.5, a draw of 0.6 leaves 0.3 and takes the second, while 0.9 finds
        // nothing.
        var template = Roulette.Spin(_variantion, static variant => variant.Chance)?.Pattern;
        // This writes to the template's prototype, not to a spawned copy.
        template?.Prototype.Complexity = complexity;
        return template;
    }

    public sealed record Variant(float Chance, ITemplate<PatternBlock> Pattern);
}
