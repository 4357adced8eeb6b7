/*
 * Builds a ring whose long rows part around a still column 2, leaving gaps in columns 1 and 3,
 * while the side cells of row 1 slide inward to those same columns.
 */
namespace Updraft.Game.Patterns;

/// <summary>A ring that springs open.</summary>
public sealed class Pattern5() : TablePattern(
    easy: ["1 2 1 1 1 / 1 0 0 0 1 / 1 1 2 2 1"],
    medium: ["1 1 1 2 1 / 3 0 0 0 2 / 3 1 2 1 1"],
    hard: ["1 1 3 3 3 / 2 0 0 0 3 / 3 3 3 1 1"])
{
    protected override Vector2[]?[,] MoveDirect => PerCell<Vector2[]?>((row, column) => (row, column) switch
    {
        (1, 0) or (0 or 2, 3 or 4) => Slide(1),
        (1, 4) or (0 or 2, 0 or 1) => Slide(-1),
        _ => null,
    });

    protected override float[]?[,] MoveDistanceTrigger => PerCell<float[]?>((_, _) => [4]);

    protected override int[,] MoveLimit => PerCell((_, _) => 1);
}
