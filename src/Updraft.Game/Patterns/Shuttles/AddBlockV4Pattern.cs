/*
 * Sends two blocks across the field in opposite directions, with an empty row between them.
 */
namespace Updraft.Game.Patterns;

/// <summary>Two blocks that sweep against each other, a row apart.</summary>
public sealed class AddBlockV4Pattern() : ShuttlePattern(
    easy: ["0 0 0 0 1 / 0 0 0 0 0 / 1 0 0 0 0"],
    medium: ["0 0 0 0 2 / 0 0 0 0 0 / 1 0 0 0 0"],
    hard: ["0 0 0 0 3 / 0 0 0 0 0 / 1 0 0 0 0"])
{
    /// <summary>
    /// Rows count from zero, so this is the lower block. Its colour stays 1 at every complexity,
    /// and only these factors toughen it.
    /// </summary>
    protected override (int Row, float Medium, float Hard) Toughening => (2, 1.5f, 2);

    protected override Vector2[]?[,] MoveDirect => PerCell<Vector2[]?>((row, column) => (row, column) switch
    {
        (0, 4) => Slide(-4),
        _ => Slide(4),
    });
}
