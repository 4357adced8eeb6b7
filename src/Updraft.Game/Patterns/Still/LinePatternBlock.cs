/*
 * Draws its single row anew on each read of a matrix list, so two reads at the same complexity can
 * give different walls.
 */
namespace Updraft.Game.Patterns;

/// <summary>One wall, coloured by chance.</summary>
public sealed class LinePatternBlock(RandomLine line) : UniversalPattern
{
    protected override List<int[,]> MatrixEasy => Matrices.ParseAll(line.Draw(ComplexityPattern.Easy));

    protected override List<int[,]> MatrixMedium => Matrices.ParseAll(line.Draw(ComplexityPattern.Medium));

    protected override List<int[,]> MatrixHard => Matrices.ParseAll(line.Draw(ComplexityPattern.Hard));
}
