/*
 * Sends one block from each edge to the opposite edge, in neighbouring rows.
 */
namespace Updraft.Game.Patterns;

/// <summary>Two blocks that sweep against each other.</summary>
public sealed class AddBlockV2Pattern() : ShuttlePattern(
    easy: ["0 0 0 0 1 / 1 0 0 0 0"],
    medium: ["0 0 0 0 2 / 1 0 0 0 0"],
    hard: ["0 0 0 0 3 / 1 0 0 0 0"])
{
    /// <summary>
    /// Replaces the base paths, which would move only cell (0, 0), empty here.
    /// </summary>
    protected override Vector2[]?[,] MoveDirect => PerCell<Vector2[]?>((row, column) => (row, column) switch
    {
        (0, 4) => Slide(-4),
        _ => Slide(4),
    });
}
