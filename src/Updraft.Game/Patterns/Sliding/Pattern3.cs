/*
 * Builds a three-row wedge in which the end cells of rows 0 and 1 trade columns: in row 0, column
 * 0 slides by 4 and column 4 by -4.
 */
namespace Updraft.Game.Patterns;

/// <summary>A wedge whose outer blocks change sides.</summary>
public sealed class Pattern3() : TablePattern("3 2 2 2 2 / 0 3 2 2 0 / 0 0 3 0 0")
{
    protected override Vector2[]?[,] MoveDirect => PerCell<Vector2[]?>((row, column) => (row, column) switch
    {
        (0, 0) => Slide(4),
        (0, 4) => Slide(-4),
        (1, 1) => Slide(2),
        (1, 3) => Slide(-2),
        _ => null,
    });

    protected override float[]?[,] MoveDistanceTrigger => PerCell<float[]?>((_, _) => [4]);

    protected override int[,] MoveLimit => PerCell((_, _) => 1);
}
