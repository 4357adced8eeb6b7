/*
 * Shifts the back row of a two-row wall by one cell, so that its colours line up with the front
 * row.
 */
namespace Updraft.Game.Patterns;

/// <summary>The back row shifts one step behind the front row.</summary>
public sealed class Pattern1() : TablePattern("1 3 1 3 1 3 / 3 1 3 1 3 0")
{
    public override float CameraSpaceX => CameraSpaceFor(5);

    /// <summary>
    /// Back columns 1 to 5 hold 3 1 3 1 3 and land behind the front's 3 1 3 1 3. The sixth block
    /// fills the place that the shift leaves.
    /// </summary>
    protected override Vector2[]?[,] MoveDirect => PerCell<Vector2[]?>((row, column) => (row, column) switch
    {
        (0, _) => Slide(-1),
        _ => null,
    });

    protected override float[]?[,] MoveDistanceTrigger => PerCell<float[]?>((_, _) => [4]);

    protected override int[,] MoveLimit => PerCell((_, _) => 1);
}
