/*
 * Sways the rows of a slab in opposite directions, a quarter of a cell each way.
 */
namespace Updraft.Game.Patterns;

/// <summary>A wide slab whose rows rub against each other.</summary>
public sealed class MovePattern2() : MoveUnivversalPattern(
    easy: ["2 1 2 1 2 1 2 / 2 1 1 1 1 1 2 / 1 3 2 3 2 3 1 / 2 1 1 1 1 1 2 / 1 3 2 3 2 3 1 / 2 1 1 1 1 1 2"],
    medium: ["2 3 2 3 2 3 2 / 2 1 2 1 2 1 2 / 2 3 2 3 2 3 2 / 2 1 2 1 2 1 2 / 2 3 2 3 2 3 2 / 2 1 2 1 2 1 2"],
    hard: ["2 3 2 3 2 3 2 / 2 1 2 1 2 1 2 / 2 3 2 3 2 3 2 / 2 1 2 1 2 1 2 / 2 3 2 3 2 3 2 / 2 1 2 1 2 1 2"])
{
    /// <summary>
    /// Blocks of one row share a route and keep their spacing. At the second point even rows stand
    /// at 0.25 and odd rows at -0.25, half a cell apart.
    /// </summary>
    protected override Vector2[]?[,] MoveDirect => PerCell<Vector2[]?>((row, column) => (row, column) switch
    {
        (0 or 2 or 4, _) => Route((0, 0), (0.25f, 0), (0, 0), (-0.25f, 0)),
        _ => Route((0, 0), (-0.25f, 0), (0, 0), (0.25f, 0)),
    });
}
