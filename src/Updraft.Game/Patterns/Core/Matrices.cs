using System.Globalization;

namespace Updraft.Game.Patterns;

/// <summary>Makes the matrices of patterns. Row 0 is at the top of the screen, column 0 at the left.</summary>
public static class Matrices
{
    /// <summary>Reads "1 0 2 / 0 3 0" as two rows. 0 is empty, and any other value is a colour plus one.</summary>
    public static int[,] Parse(string text)
    {
        var rows = Array.ConvertAll(text.Split('/'), row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        return Fill(rows.Length, rows[0].Length, (row, column) => int.Parse(rows[row][column], CultureInfo.InvariantCulture));
    }

    public static List<int[,]> ParseAll(params IEnumerable<string> texts) => [.. texts.Select(Parse)];

    public static T[,] Fill<T>(int rows, int columns, Func<int, int, T> cell)
    {
        var matrix = new T[rows, columns];
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
                matrix[row, column] = cell(row, column);
        }

        return matrix;
    }

    /// <summary>A matrix of the same shape as another.</summary>
    public static TResult[,] Map<T, TResult>(this T[,] matrix, Func<int, int, TResult> cell) =>
        Fill(matrix.GetLength(0), matrix.GetLength(1), cell);

    /// <summary>The cells that hold a block, row by row.</summary>
    public static IEnumerable<(int Row, int Column)> BlockCells(this int[,] matrix)
    {
        for (var row = 0; row < matrix.GetLength(0); row++)
        {
            for (var column = 0; column < matrix.GetLength(1); column++)
            {
                if (matrix[row, column] > 0)
                    yield return (row, column);
            }
        }
    }
}
