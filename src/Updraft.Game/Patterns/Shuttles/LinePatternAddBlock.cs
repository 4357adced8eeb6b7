namespace Updraft.Game.Patterns;

/// <summary>A wall coloured by chance, five blocks long, with a sweeping block behind.</summary>
public sealed class LinePatternAddBlock(RandomLine line) : ShuttlePattern([], [], [])
{
    protected override (int Row, float Medium, float Hard) Toughening => (0, 2, 3);

    protected override List<int[,]> MatrixEasy => Draw(ComplexityPattern.Easy);

    protected override List<int[,]> MatrixMedium => Draw(ComplexityPattern.Medium);

    protected override List<int[,]> MatrixHard => Draw(ComplexityPattern.Hard);

    private List<int[,]> Draw(ComplexityPattern complexity) => Matrices.ParseAll(UnderShuttle(line.Draw(complexity)));
}
