/*
 * Gives each block of a five-cell diagonal its own path, move limit and trigger distances, as
 * tables that line up with the matrix cell by cell.
 */
namespace Updraft.Game.Patterns;

/// <summary>A diagonal whose blocks cross over as the ship comes near.</summary>
public sealed class Move1Pattern() : TablePattern(
    easy: ["1 0 0 0 0 / 0 1 0 0 0 / 0 0 2 0 0 / 0 0 0 1 0 / 0 0 0 0 1"],
    medium: ["1 0 0 0 0 / 0 2 0 0 0 / 0 0 3 0 0 / 0 0 0 2 0 / 0 0 0 0 1"],
    hard: ["2 0 0 0 0 / 0 3 0 0 0 / 0 0 3 0 0 / 0 0 0 3 0 / 0 0 0 0 1"])
{
    /// <summary>
    /// Offsets count from the block's own cell. The block in column 1 runs from column 0 (1 - 1) to
    /// column 4 (1 + 3), and the one in column 3 runs the opposite way. The centre block has no
    /// path.
    /// </summary>
    protected override Vector2[]?[,] MoveDirect => PerCell<Vector2[]?>((row, column) => (row, column) switch
    {
        (0, 0) => Slide(4),
        (1, 1) => Route((-1, 0), (3, 0)),
        (3, 3) => Route((1, 0), (-3, 0)),
        (4, 4) => Slide(-4),
        _ => null,
    });

    protected override int[,] MoveLimit => PerCell((row, column) => (row, column) switch
    {
        (3, 3) => 2,
        (4, 4) => 1,
        _ => 0,
    });

    protected override float[]?[,] MoveDistanceTrigger => PerCell<float[]?>((row, column) => (row, column) switch
    {
        (0, 0) => [1, 2, 3],
        (1, 1) => [1],
        _ => [3],
    });
}
