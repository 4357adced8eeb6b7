/*
 * Moves the two blocks of each row one cell towards each other. They stand two empty cells apart,
 * so columns 0 and 3 meet at 1 and 2 without overlapping.
 */
namespace Updraft.Game.Patterns;

/// <summary>Pairs that close and open like jaws.</summary>
public sealed class Move2Pattern() : TablePattern(
    easy: ["2 0 0 1 0 / 0 1 0 0 2 / 2 0 0 1 0 / 0 1 0 0 2"],
    medium: ["2 0 0 2 0 / 0 2 0 0 2 / 2 0 0 2 0 / 0 2 0 0 2"],
    hard: ["3 0 0 2 0 / 0 2 0 0 3 / 3 0 0 2 0 / 0 2 0 0 3"])
{
    protected override Vector2[]?[,] MoveDirect => PerCell<Vector2[]?>((row, column) => (row, column) switch
    {
        (_, 0 or 1) => Slide(1),
        _ => Slide(-1),
    });
}
