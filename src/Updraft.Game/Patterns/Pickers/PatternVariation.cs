namespace Updraft.Game.Patterns;

/// <summary>A weighted choice among the templates that support a complexity. The last one takes whatever is left.</summary>
public sealed class PatternVariation(params PatternVariation.Variant[] variants)
{
    private readonly Variant[] _variantion = variants;

    public ITemplate<PatternBlock> GetRandomPattern(ComplexityPattern complexity) =>
        (Roulette.Spin(_variantion, static variant => variant.Chance, variant => variant.Value.Prototype.ComplexityOn(complexity))
            ?? _variantion[^1]).Value;

    public sealed record Variant(float Chance, ITemplate<PatternBlock> Value);
}
