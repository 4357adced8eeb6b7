/*
 * Draws a colour, a count from that colour's range and that many columns, and gives the spawned
 * pattern the resulting row.
 */
using Updraft.Game.Patterns;

namespace Updraft.Game.Bosses;

/// <summary>One row with blocks of one colour in random columns. Each colour has its own range for how many.</summary>
public sealed class BossFonPatterns_One(
    Template<UniversalPattern> universalPattern, Int2 countGreen, Int2 countOrange, Int2 countRed)
    : BossFonPatternsObj(universalPattern)
{
    private readonly Int2 _countGreen = countGreen;
    private readonly Int2 _countOrange = countOrange;
    private readonly Int2 _countRed = countRed;

    public int[,] GenerationPattern()
    {
        var cell = Dice.Play.Range(1, 4);
        // The clamp keeps the draws within the ten columns: 12 becomes a full row, and 0 still
        // gives one block.
        var count = Math.Clamp((cell == 3 ? _countRed : cell == 2 ? _countOrange : _countGreen).Random(), 1, Columns);
        var free = Enumerable.Range(0, Columns).ToList();
        var row = new int[1, Columns];
        for (var i = 0; i < count; i++)
        {
            var column = free.GetRandom();
            // A column leaves the list once drawn, so no two blocks share a place.
            free.Remove(column);
            row[0, column] = cell;
        }
        return row;
    }

    protected override void SetMatrixInPattern(UniversalPattern pattern) => pattern.SetMatrix(GenerationPattern());
}
