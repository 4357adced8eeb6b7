/*
 * Builds a ring whose row 0 parts and then retreats, while row 2 only parts sideways.
 */
namespace Updraft.Game.Patterns;

/// <summary>A ring that opens and backs away.</summary>
public sealed class Pattern8() : TablePattern(
    easy: ["1 1 2 2 2 / 2 0 0 0 2 / 2 2 2 1 1"],
    medium: ["3 3 3 1 1 / 3 0 0 0 3 / 1 3 1 3 3"],
    hard: ["1 3 3 3 1 / 3 0 0 0 3 / 1 3 3 3 1"])
{
    protected override Vector2[]?[,] MoveDirect => PerCell<Vector2[]?>((row, column) => (row, column) switch
    {
        (0, 0 or 1) => Route((0, 0), (-1, 0), (-1, 1), (-1, 2)),
        (0, 2) => Route((0, 0), (0, 1), (0, 2)),
        (0, 3 or 4) => Route((0, 0), (1, 0), (1, 1), (1, 2)),
        (1, 0) => Route((0, 0), (1, 0), (1, 1)),
        (1, 4) => Route((0, 0), (-1, 0), (-1, 1)),
        (2, 0 or 1) => Slide(-1),
        (2, 3 or 4) => Slide(1),
        _ => null,
    });

    /// <summary>
    /// Column 2 has no sideways step, so it skips trigger 5 and retreats together with its
    /// neighbours at 3 and 1.5.
    /// </summary>
    protected override float[]?[,] MoveDistanceTrigger => PerCell<float[]?>((row, column) => (row, column) switch
    {
        (0, 2) => [3, 1.5f],
        _ => [5, 3, 1.5f],
    });

    /// <summary>
    /// Each limit is the cell's count of route points less one, so change both together.
    /// </summary>
    protected override int[,] MoveLimit => Matrices.Parse("3 3 2 3 3 / 2 0 0 0 2 / 1 1 0 1 1");
}
