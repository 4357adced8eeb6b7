using Updraft.Game.Run;

namespace Updraft.Game.Patterns;

/// <summary>A pattern that is built exactly as written: never mirrored, never moving, and at every complexity.</summary>
/// <param name="isShifted">It shows the second set of colours, which are all as weak as green.</param>
public abstract class OwnBuildPattern(bool isShifted, string[] easy, string[] medium, string[] hard) : UniversalPattern
{
    private const int ColorShift = (int)ColorBlockType.Green2;

    private readonly string[] matrixEasy = easy;
    private readonly string[] matrixMedium = medium;
    private readonly string[] matrixHard = hard;

    /// <summary>Doubles the first and the last column.</summary>
    protected static string[] Widened(string[] matrices) => Array.ConvertAll(matrices, matrix =>
        string.Join(" / ", matrix.Split(" / ").Select(row => $"{row[0]} {row} {row[^1]}")));

    protected override void AwakePattern()
    {
        var choices = Complexity.Choose(matrixEasy, matrixMedium, matrixHard);
        var matrix = Matrices.Parse(choices[Dice.Play.Range(0, choices.Length)]);
        SetMatrix(isShifted ? ArrayMirroredCommon.AddNotZero(matrix, ColorShift) : matrix);
    }
}
