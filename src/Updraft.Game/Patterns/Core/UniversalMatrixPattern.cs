/*
 * Builds a pattern from the matrix stored on its template's prototype. SetBufferMatrix must run
 * there before the spawn, since CopyFrom passes the array on and the copy then builds from it in
 * AwakePattern.
 */
namespace Updraft.Game.Patterns;

/// <summary>A pattern that builds itself from a matrix handed to its template.</summary>
public sealed class UniversalMatrixPattern : UniversalPattern
{
    private int[,] _bufferMatrix = new int[0, 0];

    protected override List<int[,]> MatrixEasy => [_bufferMatrix];

    protected override List<int[,]> MatrixMedium => MatrixEasy;

    protected override List<int[,]> MatrixHard => MatrixEasy;

    public void SetBufferMatrix(int[,] matrix) => _bufferMatrix = matrix;

    protected override void CopyFrom(SceneElement prototype)
    {
        base.CopyFrom(prototype);
        _bufferMatrix = ((UniversalMatrixPattern)prototype)._bufferMatrix;
    }
}
