/*
 * Fills one random column with three to five blocks of alternating colours, and gives each a
 * sideways path and a delay of its own before the base class finishes the shot.
 */
using Updraft.Game.Patterns;

namespace Updraft.Game.Bosses;

/// <summary>A short column whose blocks swing from side to side, one after the other.</summary>
public sealed class BossFonPatterns_Snake(Template<UniversalPattern> universalPattern) : BossFonPatternsObj(universalPattern)
{
    private const int Shortest = 3;
    private const int Longest = 5;
    private const float SwingTime = 0.8f;
    private const float LinkDelay = 0.3f;

    protected override void SetMatrixInPattern(UniversalPattern pattern)
    {
        // From 1 to 8, which leaves a column free on either side for the swing.
        var column = Dice.Play.Range(1, Columns - 1);
        var length = Dice.Play.Range(Shortest, Longest + 1);
        var matrix = new int[Longest, Columns];
        var paths = new Vector2[length, Columns][];
        var delays = new float[Longest, Columns];
        for (var row = 0; row < length; row++)
        {
            matrix[row, column] = row % 2 == 0 ? 2 : 3;
            paths[row, column] = [Vector2.UnitX, -Vector2.UnitX];
            // The delay falls from row to row: three blocks get 0.9, 0.6 and 0.3 seconds.
            delays[row, column] = (length - row) * LinkDelay;
        }
        pattern.SetMatrix(matrix);
        pattern.SetMoveMatrix(paths, null, null, delays);
        pattern.SetMoveTime(SwingTime);
    }
}
