namespace Updraft.Game.Patterns;

/// <summary>Lays piece upon piece with no gap, so that they join into one maze.</summary>
/// <param name="uniPattern">It must not build itself.</param>
public sealed class LabyrinthPatternSetting(Template<UniversalPattern> uniPattern) : StagePatternBase
{
    public Template<UniversalPattern> UniPattern { get; } = uniPattern;

    public override ITemplate<PatternBlock> GetRandomPattern(ComplexityPattern complexity) => UniPattern;

    public override PatternBlock SpawnRandomPattern(
        double hp, Vector2 position, ComplexityPattern complexity, out float betweenDistance)
    {
        var matrix = LabyrinthConfig.CreateNextMatrix(complexity);
        betweenDistance = 0;
        return UniPattern.Spawn(complexity, hp, position, copy => copy.SetMatrix(matrix));
    }
}
