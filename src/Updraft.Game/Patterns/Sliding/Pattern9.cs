/*
 * Builds two staggered rows that trade spans: row 1 moves first, at 5, from columns 0-5 to 1-6,
 * and row 0 follows at 3, from columns 1-6 to 0-5.
 */
namespace Updraft.Game.Patterns;

/// <summary>Two rows shift against each other, the front one first.</summary>
public sealed class Pattern9() : TablePattern(
    easy: ["0 1 1 2 2 1 1 / 2 1 1 2 1 2 0"],
    medium: ["0 1 3 2 2 1 1 / 1 2 1 1 3 1 0"],
    hard: ["0 1 3 1 2 3 1 / 2 3 2 3 2 3 0"])
{
    public override float CameraSpaceX => CameraSpaceFor(5);

    protected override Vector2[]?[,] MoveDirect => PerCell<Vector2[]?>((row, column) => (row, column) switch
    {
        (0, _) => Slide(-1),
        _ => Slide(1),
    });

    protected override float[]?[,] MoveDistanceTrigger => PerCell<float[]?>((row, column) => (row, column) switch
    {
        (0, _) => [3],
        _ => [5],
    });

    protected override int[,] MoveLimit => PerCell((_, _) => 1);
}
