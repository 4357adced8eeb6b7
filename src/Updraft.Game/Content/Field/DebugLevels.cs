/*
 * Builds each debug level from a plain list of pattern templates, through Set.
 */
using Updraft.Game.Patterns;
using static Updraft.Game.Content.PatternTemplates;

namespace Updraft.Game.Content;

/// <summary>The pattern sets of the debug mode: patterns that take complications, without mazes or orbs.</summary>
public static class DebugLevels
{
    public static IReadOnlyList<StagePatternBase> All { get; } =
    [
        Set(Wall, TwoWalls, Chess),
        Set(Wall, Candy, Stairs, Ribbons),
        Set(Chess, Confetti, Bricks, GuardedWall, Comet),
        Set(TwoWalls, LongChess, Spider, GuardedChess, Train),
    ];

    /// <summary>
    /// Gives all templates the same weight, 1/3 each for three and 1/4 each for four, and uses that
    /// one variation for all three places of a single variant.
    /// </summary>
    private static LevelPatterns Set(params ITemplate<PatternBlock>[] templates)
    {
        var even = new PatternVariation(Array.ConvertAll(templates, template => new PatternVariation.Variant(1f / templates.Length, template)));
        return new LevelPatterns(new LevelPatterns.Variant(1, even, even, even));
    }
}
