namespace Updraft.Game.Patterns;

/// <summary>Draws a wall of green blocks with some red and orange ones in it.</summary>
/// <param name="easy">The mixes to draw from: how many red blocks, and how many orange.</param>
public sealed class RandomLine(int length, Int2[] easy, Int2[] medium, Int2[] hard)
{
    private readonly int _countBlockInSceen = length;
    private readonly Int2[] _countEasy = easy;
    private readonly Int2[] _countMedium = medium;
    private readonly Int2[] _countHard = hard;

    /// <summary>One row, as <see cref="Matrices.Parse"/> reads it.</summary>
    public string Draw(ComplexityPattern complexity)
    {
        var (red, orange) = complexity.Choose(_countEasy, _countMedium, _countHard).GetRandom();
        var cells = Enumerable.Repeat(1, _countBlockInSceen).ToArray();
        var free = Enumerable.Range(0, _countBlockInSceen).ToList();
        for (var placed = 0; placed < red + orange && free.Count > 0; placed++)
        {
            var column = free.GetRandom();
            free.Remove(column);
            cells[column] = placed < red ? 3 : 2;
        }

        return string.Join(' ', cells);
    }
}
