/*
 * Builds a seven-column wall that starts one column off centre; with the offset of 1, the slide of
 * -2 takes it equally far to the other side.
 */
namespace Updraft.Game.Patterns;

/// <summary>A wall that slides aside, and back.</summary>
public sealed class Pattern6() : TablePattern(["1 1 2 2 3 2 2"], ["1 2 2 3 3 2 2"], ["2 2 2 3 3 3 2"])
{
    public override float CameraSpaceX => CameraSpaceFor(5);

    protected override Vector2 Offset => new(1, 0);

    protected override Vector2[]?[,] MoveDirect => PerCell<Vector2[]?>((_, _) => Slide(-2));

    protected override float[]?[,] MoveDistanceTrigger => PerCell<float[]?>((_, _) => [5, 3]);

    protected override int[,] MoveLimit => PerCell((_, _) => 2);
}
