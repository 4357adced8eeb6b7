/*
 * Defines the patterns that boss attacks send out, some given by sizes and others drawn as grids
 * in which 0 leaves a gap. Each is tied to an empty pattern from BossPieces, which settles the
 * kind of block and of health. They are single shared objects, so a change to one reaches every
 * boss that uses it, as Snake serves both Stinger and Kraken.
 */
using Updraft.Game.Bosses;

namespace Updraft.Game.Content;

/// <summary>What bosses send down the field. Every grid is ten wide and leaves a lane open, since the ship flies fast.</summary>
public static class BossBackgrounds
{
    public static readonly BossFonPatterns_One Bricks = new(BossPieces.Blocks, new(3, 4), new(2, 3), new(2, 2));
    public static readonly BossFonPatterns_One OneBlock = new(BossPieces.Blocks, new(1, 2), new(1, 1), new(1, 1));
    public static readonly BossFonPatterns_One OneCircle = new(BossPieces.Bubbles, new(2, 3), new(2, 2), new(1, 2));
    public static readonly BossFonPatterns_Snake Snake = new(BossPieces.Bubbles);

    /// <summary>
    /// The narrowest lane is in the third grid, where the first five columns stay open through both
    /// rows.
    /// </summary>
    public static readonly BossFonPatterns_Random_Patterns Stalactites = new(BossPieces.Walls,
        """
        2,1,0,0,0,0,0,0,1,2
        1,0,0,0,0,0,0,0,0,1
        """,
        """
        1,2,1,0,0,0,0,0,0,0
        0,1,0,0,0,0,0,0,0,1
        """,
        """
        0,0,0,0,0,1,2,1,0,0
        0,0,0,0,0,0,1,0,0,0
        """)
    {
        MirrorX = false,
    };

    public static readonly BossFonPatterns_Random_Patterns Facets = new(BossPieces.Walls,
        """
        0,1,0,0,0,0,0,0,0,0
        1,2,1,0,0,0,0,0,0,0
        0,1,0,0,0,0,0,0,0,0
        """,
        """
        2,0,0,0,0,0,0,0,0,2
        0,1,0,0,0,0,0,0,1,0
        """,
        """
        0,0,0,0,0,0,1,0,0,0
        0,0,0,0,0,0,0,2,0,0
        0,0,0,0,0,0,0,0,1,0
        """);

    /// <summary>
    /// The first two grids leave just four columns open through both rows: the fifth to the eighth,
    /// then the fourth to the seventh.
    /// </summary>
    public static readonly BossFonPatterns_Random_Patterns Combs = new(BossPieces.Walls,
        """
        2,1,2,1,0,0,0,0,1,2
        0,1,0,0,0,0,0,0,0,1
        """,
        """
        1,2,0,0,0,0,0,0,2,1
        2,1,1,0,0,0,0,1,1,2
        """,
        """
        0,0,0,0,1,2,1,0,0,0
        0,0,0,0,0,1,0,0,0,0
        """);

    public static readonly BossFonPatterns_Random_Patterns Foam = new(BossPieces.Bubbles,
        """
        1,0,0,0,0,0,0,0,2,0
        0,2,0,0,0,0,0,0,0,1
        """,
        """
        0,0,1,0,0,0,0,0,0,0
        1,0,0,0,0,0,0,1,0,0
        """);
}
