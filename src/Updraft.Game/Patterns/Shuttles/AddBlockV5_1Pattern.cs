namespace Updraft.Game.Patterns;

/// <summary>Three blocks that sweep as a diagonal.</summary>
public sealed class AddBlockV5_1Pattern() : ShuttlePattern("1 0 0 0 0 / 0 1 0 0 0 / 0 0 1 0 0")
{
    protected override Vector2[]?[,] MoveDirect => PerCell<Vector2[]?>((_, column) => Sweep(column));
}
