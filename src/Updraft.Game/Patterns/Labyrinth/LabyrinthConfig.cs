/*
 * Reads labyrinth pieces from one config text and deals a random one for the complexity asked. The
 * check given to the source lets CreateNextMatrix index entries and rows without checks of its
 * own.
 */
namespace Updraft.Game.Patterns;

/// <summary>The pieces that labyrinth stages are laid from.</summary>
public static class LabyrinthConfig
{
    public const string Path = "LabConfig";

    private static readonly ConfigText<LabConfig> Source =
        new(Path, config => IsUsable(config.Simple) && IsUsable(config.Medium) && IsUsable(config.Hard));

    /// <inheritdoc cref="ConfigText{T}.Text"/>
    public static string JSON { get => Source.Text; set => Source.Text = value; }

    /// <summary>Only reads the file, so that the first piece need not.</summary>
    public static void StartNewStage(ComplexityPattern complexity) => _ = Source.Record;

    /// <summary>
    /// The first row sets the width, so extra cells in longer rows are dropped. Numbers become
    /// cells by range, and a whole number lands in the upper one: 0, 0.5, 1 and 2 give 0, 1, 2 and
    /// 3.
    /// </summary>
    public static int[,] CreateNextMatrix(ComplexityPattern complexity)
    {
        var entries = complexity.Choose(Source.Record.Simple, Source.Record.Medium, Source.Record.Hard);
        var rows = entries[Dice.Play.Range(0, entries.Length)].Pattern;
        return Matrices.Fill(rows.Length, rows[0].l.Length, (row, column) => rows[row].l[column] switch
        {
            <= 0 => 0,
            < 1 => 1,
            < 2 => 2,
            _ => 3,
        });
    }

    /// <summary>
    /// Refuses an empty list, a null entry or row, and a row shorter than the first: lengths 5, 6,
    /// 5 pass, 5, 5, 4 do not.
    /// </summary>
    private static bool IsUsable(PatternData[] entries) => entries.Length > 0 && entries.All(entry =>
        entry?.Pattern is [{ l.Length: > 0 and var columns }, ..] rows && rows.All(row => row?.l.Length >= columns));

    public sealed class LabConfig
    {
        public PatternData[] Simple = [], Medium = [], Hard = [];
    }

    public sealed class PatternData
    {
        /// <summary>The rows, from the top.</summary>
        public Array[] Pattern = [];
    }

    /// <summary>
    /// Inside LabyrinthConfig this name hides System.Array.
    /// </summary>
    public sealed class Array
    {
        public float[] l = [];
    }
}
