namespace Updraft.Game.Patterns;

/// <summary>Chooses the patterns of a stage.</summary>
/// <remarks>Chances are shares of one, taken in order. They are not normalised.</remarks>
public abstract class StagePatternBase
{
    private readonly float _betweenDistance = 6;

    /// <summary>The gap after each pattern, in world units.</summary>
    public float BetweenDistance { init => _betweenDistance = value; }

    /// <summary>How many columns its patterns are made for.</summary>
    public float BaseCountBlockX { get; init; } = 5;

    public abstract ITemplate<PatternBlock>? GetRandomPattern(ComplexityPattern complexity);

    /// <summary>Null when the draw finds no template.</summary>
    public virtual PatternBlock? SpawnRandomPattern(
        double hp, Vector2 position, ComplexityPattern complexity, out float betweenDistance)
    {
        betweenDistance = _betweenDistance;
        return GetRandomPattern(complexity)?.Spawn(complexity, hp, position);
    }
}
