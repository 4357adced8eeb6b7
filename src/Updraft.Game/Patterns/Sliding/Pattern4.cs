/*
 * Builds four rows of three blocks each: rows 0 and 2 fill columns 0 to 2 and slide by 2, rows 1
 * and 3 fill columns 2 to 4 and slide by -2.
 */
namespace Updraft.Game.Patterns;

/// <summary>Four half walls that each cross to the other side.</summary>
public sealed class Pattern4() : TablePattern(
    easy: ["1 1 2 0 0 / 0 0 1 2 1 / 1 2 1 0 0 / 0 0 2 1 1"],
    medium: ["2 1 2 0 0 / 0 0 1 2 1 / 2 2 3 0 0 / 0 0 3 1 1"],
    hard: ["3 2 1 0 0 / 0 0 2 3 1 / 1 3 3 0 0 / 0 0 2 3 2"])
{
    protected override Vector2[]?[,] MoveDirect => PerCell<Vector2[]?>((row, column) => (row, column) switch
    {
        (0 or 2, _) => Slide(2),
        _ => Slide(-2),
    });

    protected override float[]?[,] MoveDistanceTrigger => PerCell<float[]?>((_, _) => [4]);

    protected override int[,] MoveLimit => PerCell((_, _) => 1);
}
