/*
 * Lifts the blocks of a two-row wall by different amounts until they stand as a checkerboard.
 */
namespace Updraft.Game.Patterns;

/// <summary>A wall that backs away in teeth.</summary>
public sealed class Pattern10() : TablePattern(
    easy: ["1 2 1 2 1 / 2 1 3 1 2"],
    medium: ["2 3 1 1 2 / 1 1 2 3 1"],
    hard: ["1 3 2 3 3 / 3 2 3 1 1"])
{
    /// <summary>
    /// Columns 1 and 3 end at heights 1 and 3, the others at 0 and 2. The upper block must rise as
    /// well, or the lower one would run into it.
    /// </summary>
    protected override Vector2[]?[,] MoveDirect => PerCell<Vector2[]?>((row, column) => (row, column) switch
    {
        (0, 1 or 3) => Route((0, 0), (0, 1), (0, 2)),
        (0, _) or (1, 1 or 3) => Slide(0, 1),
        _ => null,
    });

    protected override float[]?[,] MoveDistanceTrigger => PerCell<float[]?>((row, column) => (row, column) switch
    {
        (0, 1 or 3) => [4, 2],
        _ => [4],
    });

    /// <summary>
    /// Matches the steps of each path: two for a route of three points, one for a slide.
    /// </summary>
    protected override int[,] MoveLimit => Matrices.Parse("1 2 1 2 1 / 0 1 0 1 0");
}
