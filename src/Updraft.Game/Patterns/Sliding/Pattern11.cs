/*
 * Rotates three neighbouring blocks in each of two walls, to the right of the upper one and the
 * left of the lower one, leaving no hole at the end.
 */
namespace Updraft.Game.Patterns;

/// <summary>Two walls that each shuffle three of their blocks.</summary>
public sealed class Pattern11() : TablePattern(
    easy: ["2 1 1 2 3 / 0 0 0 0 0 / 0 0 0 0 0 / 3 2 1 1 3"],
    medium: ["1 2 3 2 1 / 0 0 0 0 0 / 0 0 0 0 0 / 3 3 2 3 1"],
    hard: ["3 3 1 2 2 / 0 0 0 0 0 / 0 0 0 0 0 / 3 2 1 2 3"])
{
    /// <summary>
    /// In the upper wall the middle block goes to column 4, while columns 3 and 4 each move one to
    /// the left: 2 1 1 2 3 becomes 2 1 2 3 1.
    /// </summary>
    protected override Vector2[]?[,] MoveDirect => PerCell<Vector2[]?>((row, column) => (row, column) switch
    {
        (0, 2) => Route((0, 0), (1, 0), (2, 0)),
        (0, 3 or 4) => Slide(-1),
        (3, 0 or 1) => Slide(1),
        (3, 2) => Route((0, 0), (-1, 0), (-2, 0)),
        _ => null,
    });

    /// <summary>
    /// The distances pair the moves into two swaps. At 4 the middle block changes places with its
    /// neighbour, and at 2 with the edge block.
    /// </summary>
    protected override float[]?[,] MoveDistanceTrigger => PerCell<float[]?>((row, column) => (row, column) switch
    {
        (_, 2) => [4, 2],
        (_, 1 or 3) => [4],
        _ => [2],
    });

    protected override int[,] MoveLimit => Matrices.Parse("1 1 2 1 1 / 0 0 0 0 0 / 0 0 0 0 0 / 1 1 2 1 1");
}
