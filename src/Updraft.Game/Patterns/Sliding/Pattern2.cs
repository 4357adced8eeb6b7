/*
 * Shifts two matching rows one cell in opposite directions, which swaps the weak and the tough
 * columns.
 */
namespace Updraft.Game.Patterns;

/// <summary>Two rows shift one step against each other.</summary>
public sealed class Pattern2() : TablePattern("0 1 3 1 3 1 3 / 3 1 3 1 3 1 0")
{
    public override float CameraSpaceX => CameraSpaceFor(5);

    protected override Vector2 Offset => new(-1, 0);

    /// <summary>
    /// Matrix columns 1 to 5 read 1 3 1 3 1 in both rows before the shift and 3 1 3 1 3 after it.
    /// The outermost block of each row fills the place left open.
    /// </summary>
    protected override Vector2[]?[,] MoveDirect => PerCell<Vector2[]?>((row, column) => (row, column) switch
    {
        (0, _) => Slide(-1),
        _ => Slide(1),
    });

    protected override float[]?[,] MoveDistanceTrigger => PerCell<float[]?>((_, _) => [4]);

    protected override int[,] MoveLimit => PerCell((_, _) => 1);
}
