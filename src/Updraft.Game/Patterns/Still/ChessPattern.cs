/*
 * Supplies four-row checkerboards for three complexities, and shares the same tables with
 * ChessPatternSeven, so an edit here changes both patterns.
 */
namespace Updraft.Game.Patterns;

/// <summary>One of five checkerboards.</summary>
public sealed class ChessPattern() : TablePattern(Easy, Medium, Hard)
{
    /// <summary>
    /// Blocks stand only where row plus column is odd. Widened splits at " / " and copies the first
    /// and last character of a row, so cells must stay single digits: "2 0 2 0 2" becomes "2 2 0 2
    /// 0 2 2".
    /// </summary>
    internal static readonly string[] Easy =
    [
        "0 1 0 1 0 / 2 0 2 0 2 / 0 2 0 2 0 / 1 0 1 0 2",
        "0 2 0 1 0 / 2 0 1 0 2 / 0 1 0 1 0 / 2 0 1 0 1",
        "0 1 0 3 0 / 1 0 3 0 1 / 0 1 0 1 0 / 2 0 1 0 1",
        "0 2 0 1 0 / 1 0 2 0 1 / 0 1 0 1 0 / 2 0 3 0 1",
        "0 1 0 2 0 / 1 0 2 0 1 / 0 1 0 2 0 / 1 0 2 0 1",
    ];

    internal static readonly string[] Medium =
    [
        "0 1 0 1 0 / 3 0 3 0 1 / 0 1 0 3 0 / 1 0 1 0 2",
        "0 2 0 1 0 / 1 0 3 0 3 / 0 1 0 3 0 / 1 0 1 0 3",
        "0 2 0 2 0 / 2 0 3 0 1 / 0 1 0 1 0 / 1 0 1 0 2",
        "0 3 0 1 0 / 2 0 1 0 1 / 0 1 0 3 0 / 1 0 1 0 2",
        "0 1 0 2 0 / 2 0 1 0 1 / 0 3 0 1 0 / 1 0 2 0 2",
    ];

    internal static readonly string[] Hard =
    [
        "0 3 0 2 0 / 3 0 1 0 3 / 0 1 0 3 0 / 1 0 3 0 1",
        "0 3 0 3 0 / 3 0 2 0 1 / 0 1 0 1 0 / 1 0 3 0 3",
        "0 3 0 3 0 / 3 0 1 0 2 / 0 2 0 1 0 / 1 0 3 0 2",
        "0 3 0 3 0 / 1 0 2 0 3 / 0 2 0 1 0 / 3 0 3 0 1",
        "0 3 0 1 0 / 3 0 3 0 3 / 0 1 0 2 0 / 1 0 1 0 3",
    ];
}
