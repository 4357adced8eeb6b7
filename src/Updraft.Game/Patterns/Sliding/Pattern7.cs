/*
 * Builds a nine-column wall whose route points count from its start, so the offset of 2 turns 0,
 * -2 and -4 into positions 2, 0 and -2.
 */
namespace Updraft.Game.Patterns;

/// <summary>A long wall that slides aside twice.</summary>
public sealed class Pattern7() : TablePattern(["1 1 2 2 3 2 2 1 1"], ["1 2 2 3 3 2 2 2 1"], ["2 2 2 3 3 3 2 3 2"])
{
    public override float CameraSpaceX => CameraSpaceFor(5);

    protected override Vector2 Offset => new(2, 0);

    protected override Vector2[]?[,] MoveDirect => PerCell<Vector2[]?>((_, _) => Route((0, 0), (-2, 0), (-4, 0)));

    protected override float[]?[,] MoveDistanceTrigger => PerCell<float[]?>((_, _) => [5, 3]);

    protected override int[,] MoveLimit => PerCell((_, _) => 2);
}
