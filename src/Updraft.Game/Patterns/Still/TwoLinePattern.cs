/*
 * Supplies pairs of five-block walls, two empty rows apart, for three complexities;
 * TwoLinePatternSeven widens the same tables, so an edit here reaches both patterns.
 */
namespace Updraft.Game.Patterns;

/// <summary>Two walls with room between them, in one of five colourings.</summary>
public sealed class TwoLinePattern() : TablePattern(Easy, Medium, Hard)
{
    /// <summary>
    /// Rows need the exact " / " separator and single-digit cells, because Widened copies the first
    /// and last character: "1 1 3 1 1" becomes "1 1 1 3 1 1 1", and an empty row stays empty.
    /// </summary>
    internal static readonly string[] Easy =
    [
        "1 1 3 1 1 / 0 0 0 0 0 / 0 0 0 0 0 / 2 1 1 1 2",
        "1 1 3 1 1 / 0 0 0 0 0 / 0 0 0 0 0 / 2 2 1 1 1",
        "1 1 3 1 3 / 0 0 0 0 0 / 0 0 0 0 0 / 2 1 1 2 1",
        "1 2 2 1 2 / 0 0 0 0 0 / 0 0 0 0 0 / 1 2 1 1 1",
        "2 1 1 1 2 / 0 0 0 0 0 / 0 0 0 0 0 / 1 3 1 2 2",
    ];

    internal static readonly string[] Medium =
    [
        "1 2 3 2 1 / 0 0 0 0 0 / 0 0 0 0 0 / 3 1 1 1 3",
        "1 1 3 3 1 / 0 0 0 0 0 / 0 0 0 0 0 / 2 1 2 2 2",
        "1 3 2 1 2 / 0 0 0 0 0 / 0 0 0 0 0 / 2 1 3 3 1",
        "2 1 1 2 3 / 0 0 0 0 0 / 0 0 0 0 0 / 1 2 3 1 1",
        "3 2 1 3 2 / 0 0 0 0 0 / 0 0 0 0 0 / 1 2 3 2 2",
    ];

    internal static readonly string[] Hard =
    [
        "2 3 3 2 1 / 0 0 0 0 0 / 0 0 0 0 0 / 3 1 2 3 3",
        "3 3 3 2 1 / 0 0 0 0 0 / 0 0 0 0 0 / 1 3 2 3 3",
        "1 2 2 3 3 / 0 0 0 0 0 / 0 0 0 0 0 / 3 2 2 2 1",
        "1 3 2 3 2 / 0 0 0 0 0 / 0 0 0 0 0 / 3 2 3 1 3",
        "1 3 3 3 1 / 0 0 0 0 0 / 0 0 0 0 0 / 3 2 1 2 3",
    ];
}
