namespace Updraft.Game.Patterns;

/// <summary>A pattern of five columns with a block that sweeps across all of them without end, in a second each way.</summary>
public abstract class ShuttlePattern(string[] easy, string[] medium, string[] hard) : TablePattern(easy, medium, hard)
{
    private const int Columns = 5;

    protected ShuttlePattern(string always)
        : this([always], [always], [always])
    {
    }

    /// <summary>The row whose first block is tougher than its colour says, and by what factors.</summary>
    protected virtual (int Row, float Medium, float Hard) Toughening => (0, 1, 1);

    protected override float TimeMoveEasy => 1;

    protected override float TimeMoveMedium => 1;

    protected override float TimeMoveHard => 1;

    protected override float[,] MatrixHPMedium => Factors(Toughening.Medium);

    protected override float[,] MatrixHPHard => Factors(Toughening.Hard);

    protected override Vector2[]?[,] MoveDirect => PerCell((row, column) => (row, column) == (0, 0) ? Sweep(0) : null);

    /// <summary>The height of the matrices, which the hit-point factors must match to be mirrored with them.</summary>
    private int Rows => MatrixEasy[0].GetLength(0);

    /// <summary>From the first column to the last, for a block that stands in this one.</summary>
    protected static Vector2[] Sweep(int column) => Route((-column, 0), (Columns - 1 - column, 0));

    protected static string[] UnderShuttle(params string[] matrices) =>
        Array.ConvertAll(matrices, matrix => "1 0 0 0 0 / 0 0 0 0 0 / " + matrix);

    private float[,] Factors(float factor) =>
        Matrices.Fill(Rows, Columns, (row, column) => (row, column) == (Toughening.Row, 0) ? factor : 1);
}
