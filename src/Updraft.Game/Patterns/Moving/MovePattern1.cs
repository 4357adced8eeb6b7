/*
 * Moves the upper row up and two blocks of the lower row down, once the base class has shown every
 * block in place.
 */
namespace Updraft.Game.Patterns;

/// <summary>A squadron that bobs in formation.</summary>
public sealed class MovePattern1() : MoveUnivversalPattern(
    easy: ["1 2 1 2 1 / 2 1 3 1 2"],
    medium: ["2 3 1 1 2 / 1 1 2 3 1"],
    hard: ["1 3 2 3 3 / 3 2 3 1 1"])
{
    /// <summary>
    /// Columns 1 and 3 of the upper row also step one cell outwards after rising, then come back.
    /// </summary>
    protected override Vector2[]?[,] MoveDirect => PerCell<Vector2[]?>((row, column) => (row, column) switch
    {
        (0, 1) => Route((0, 0), (0, 1), (-1, 1), (0, 1)),
        (0, 3) => Route((0, 0), (0, 1), (1, 1), (0, 1)),
        (0, _) => Slide(0, 1),
        (1, 1 or 3) => Slide(0, -1),
        _ => null,
    });
}
