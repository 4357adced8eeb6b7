/*
 * Drives three rows of blocks down towards a wall that stays still.
 */
namespace Updraft.Game.Patterns;

/// <summary>Pistons behind a wall.</summary>
public sealed class Move3Pattern() : TablePattern(
    easy: ["1 0 1 0 1 / 0 2 0 2 0 / 2 0 2 0 2 / 0 0 0 0 0 / 1 1 1 1 1"],
    medium: ["2 0 2 0 2 / 0 2 0 2 0 / 2 0 2 0 2 / 0 0 0 0 0 / 1 2 1 2 1"],
    hard: ["2 0 2 0 2 / 0 3 0 3 0 / 2 0 2 0 2 / 0 0 0 0 0 / 1 2 1 2 1"])
{
    /// <summary>
    /// Row 1 goes twice as far, so its blocks in columns 1 and 3 fill the gaps between those of row
    /// 2, and both end in the empty row 3.
    /// </summary>
    protected override Vector2[]?[,] MoveDirect => PerCell<Vector2[]?>((row, column) => (row, column) switch
    {
        (0 or 2, _) => Slide(0, -1),
        (1, _) => Slide(0, -2),
        _ => null,
    });
}
