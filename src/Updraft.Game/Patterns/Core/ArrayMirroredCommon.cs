/*
 * Mirrors pattern matrices, the movement paths in their cells and their offsets. The matrix
 * methods move cells by reading from the opposite index, while Signs negates the matching
 * coordinates of points. Both must read a MirrorType alike, or blocks and their paths would part.
 */
using System.Diagnostics.CodeAnalysis;

namespace Updraft.Game.Patterns;

public static class ArrayMirroredCommon
{
    /// <summary>Adds to every cell that holds a block, in place.</summary>
    public static int[,] AddNotZero(int[,] array, int value)
    {
        foreach (var (row, column) in array.BlockCells())
            array[row, column] += value;
        return array;
    }

    /// <summary>Without a mirror this is the same array; else a new one that shares the elements.</summary>
    [return: NotNullIfNotNull(nameof(matrix))]
    public static T[,]? Mirror<T>(T[,]? matrix, MirrorType type) => matrix is null ? null : type switch
    {
        MirrorType.X => MirroredHorizontalAxis(matrix),
        MirrorType.Y => MirroredVerticalAxis(matrix),
        MirrorType.XY => MirroredAllAxis(matrix),
        _ => matrix,
    };

    /// <summary>Mirrors the cells, and the path in each of them.</summary>
    public static Vector2[]?[,] Mirror(Vector2[]?[,] paths, MirrorType type)
    {
        if (type == MirrorType.None)
            return paths;
        // The explicit type argument picks the generic overload; without it this method would call
        // itself without end.
        var cells = Mirror<Vector2[]?>(paths, type);
        var signs = Signs(type);
        // ConvertAll makes new paths, so the source keeps its points; an empty path becomes null.
        return cells.Map((row, column) =>
            cells[row, column] is { Length: > 0 } path ? Array.ConvertAll(path, point => point * signs) : null);
    }

    /// <summary>
    /// With Y, an offset of 1 for a matrix 3 wide in a SizeX of 7 becomes -1 + 7 - 3 = 3.
    /// </summary>
    public static Vector2 Mirror(Vector2 offset, MirrorType type, float matrixSizeX, float SizeX) =>
        offset * Signs(type) + new Vector2(type is MirrorType.Y or MirrorType.XY ? SizeX - matrixSizeX : 0, 0);

    public static T[,] MirroredHorizontalAxis<T>(T[,] matrix) =>
        matrix.Map((row, column) => matrix[matrix.GetUpperBound(0) - row, column]);

    public static T[,] MirroredVerticalAxis<T>(T[,] matrix) =>
        matrix.Map((row, column) => matrix[row, matrix.GetUpperBound(1) - column]);

    public static T[,] MirroredAllAxis<T>(T[,] matrix) => MirroredHorizontalAxis(MirroredVerticalAxis(matrix));

    /// <summary>
    /// X swaps rows and so negates y; Y swaps columns and so negates x.
    /// </summary>
    private static Vector2 Signs(MirrorType type) =>
        new(type is MirrorType.Y or MirrorType.XY ? -1 : 1, type is MirrorType.X or MirrorType.XY ? -1 : 1);
}
