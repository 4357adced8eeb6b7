/*
 * Builds the stages of the Gold Cube mode from templates that set golden blocks, one stage a
 * level. Growing and Even come from LevelTable, and Of from PatternTemplates. Apart from Walls,
 * the templates here hide ones of the same name that PatternTemplates brings in, so deleting one
 * would still compile but would pick the version without golden blocks.
 */
using Updraft.Game.Patterns;
using static Updraft.Game.Content.LevelTable;
using static Updraft.Game.Content.PatternTemplates;

namespace Updraft.Game.Content;

/// <summary>Gold Cube's patterns: still ones only, made of blocks that can turn golden, one set for each level.</summary>
public static class GoldCubeTable
{
    /// <summary>Levels beyond the table cycle through this many of its last rows.</summary>
    public const int Repeated = 3;

    public static readonly Template<UniversalPattern> StartLine = Of(() => new StartLinePattern { BlockTemplate = BlockTemplates.Golden });

    /// <summary>
    /// These stay above All, because static initialisers run in the order they are written and All
    /// reads them at once.
    /// </summary>
    private static readonly Template<UniversalPattern>
        Walls = Of(() => new TwoLinePattern { MatrixMirrorAxisY = true, BlockTemplate = BlockTemplates.Golden }),
        Chess = Of(() => new ChessPattern { MatrixMirrorAxisY = true, BlockTemplate = BlockTemplates.Golden }),
        Stairs = Of(() => new StairsPattern { BlockTemplate = BlockTemplates.Golden }),
        Candy = Of(() => new ChessV1Pattern { MultiplierHP = 1.5f, BlockTemplate = BlockTemplates.Golden }),
        Confetti = Of(() => new ChessV2Pattern { MultiplierHP = 1.5f, BlockTemplate = BlockTemplates.Golden }),
        Ribbons = Of(() => new LinePattern { MultiplierHP = 1.3f, BlockTemplate = BlockTemplates.Golden }),
        Bricks = Of(() => new BlockPattern { BlockTemplate = BlockTemplates.Golden }),
        LongChess = Of(() => new BigChessPattern { BlockTemplate = BlockTemplates.Golden });

    /// <summary>
    /// With five rows and Repeated at 3, rows 3 to 5 are the ones that come round again.
    /// </summary>
    public static IReadOnlyList<StagePatternBase> All { get; } =
    [
        Growing(Even(Stairs, Ribbons), Even(Stairs, Ribbons, Walls)),
        Growing(Even(Stairs, Walls, Candy), Even(Walls, Candy, Chess)),
        Growing(Even(Chess, Candy, Ribbons), Even(Chess, Confetti, Bricks)),
        Growing(Even(Walls, Bricks, Confetti), Even(Bricks, Confetti, LongChess)),
        Growing(Even(Candy, Chess, LongChess), Even(LongChess, Bricks, Chess, Confetti)),
    ];
}
