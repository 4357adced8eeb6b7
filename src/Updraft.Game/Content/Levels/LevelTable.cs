/*
 * Combines pattern templates into stages, and stages into levels of three. Even gives a set of
 * templates equal shares, Growing makes a stage that moves from one set to another, and Level puts
 * three stages in a row. GoldCubeTable borrows Growing and Even for its own stages. The stages are
 * single objects that several levels can point to, so tuning one changes each level that lists it.
 */
using Updraft.Game.Patterns;
using static Updraft.Game.Content.PatternTemplates;

namespace Updraft.Game.Content;

/// <summary>The levels, and the kinds of stage that they are made of.</summary>
public static class LevelTable
{
    /// <summary>Levels beyond the table cycle through this many of its last rows.</summary>
    public const int Repeated = 6;

    /// <summary>
    /// They have to be written above All, which reads them while the class starts up. A template
    /// named twice in Even gets a double share: Even(Wall, Wall, TwoWalls) gives Wall 2/3 and
    /// TwoWalls 1/3.
    /// </summary>
    private static readonly StagePatternBase
        FirstFlight = new LevelPatternsStage(
            new LevelPatternsStage.Variant(Even(OneBlock, Wall, Wall)),
            new LevelPatternsStage.Variant(Even(Wall, Wall, Stairs, OneBlock)),
            new LevelPatternsStage.Variant(Even(Wall, Stairs, Candy, OneBlock))),
        Walls = Growing(Even(Wall, Wall, TwoWalls), Even(Wall, TwoWalls, Chess)),
        Sweets = Growing(Even(Stairs, Candy, Ribbons), Even(Stairs, Candy, Confetti, Ribbons, Bricks)),
        Shuttles = Growing(Even(Shuttle, ToughShuttle, GuardedWall), Even(Scissors, Patrol, Comet, GuardedWall), gap: 4),
        Guards = Growing(Even(GuardedWall, Comet, GuardedChess), Even(GuardedWalls, GuardedChess, Train)),
        Ruins = Growing(Even(Arch, Winding), Even(Arch, Winding, Chambers)),
        Sliders = Growing(Even(Teeth, Trap, Wedge), Even(Teeth, Trap, Wedge, Shift, Feint, Blossom)),
        Tricks = Growing(Even(Feint, Shuffle, Stagger), Even(Shear, Zipper, Conveyor, Stagger, Shuffle, Blossom)),
        Machines = Growing(Even(Jaws, Train, Crossing), Even(Jaws, Train, Crossing, Pistons)),
        Depths = Growing(Even(LongChess, Bricks), Even(LongChess, Spider, Quarry)),
        Wide = new LevelOnePatterns(new(0.3f, WideWalls), new(0.3f, WideChess), new(0.25f, WideGate), new(1, Grinder))
        {
            BaseCountBlockX = 7,
        },
        Squadrons = new LevelOnePatterns(new LevelOnePatterns.Variant(1, Squadron)) { BetweenDistance = 20 },
        Maze = new LabyrinthPatternSetting(MazePiece),
        Hail = new KorvexPatternSetting(Korvex);

    /// <summary>
    /// There are 20 rows, so the last six, which Repeated counts, are rows 15 to 20. The first row
    /// skips Level because it needs a CountStartPattern of 2, where Level sets 1.
    /// </summary>
    public static IReadOnlyList<LevelPatternBase> All { get; } =
    [
        new(new(FirstFlight, CountStartPattern: 2, DistanceBeforStart: 3), new(FirstFlight), new(FirstFlight)),
        Level(Walls, Sweets, Ruins),
        Level(Sweets, Shuttles, Walls),
        Level(Walls, Ruins, Shuttles),
        Level(Shuttles, Maze, Sweets),
        Level(Walls, Sliders, Wide),
        Level(Sweets, Hail, Guards),
        Level(Ruins, Machines, Maze),
        Level(Sliders, Depths, Walls),
        Level(Guards, Squadrons, Wide),
        Level(Maze, Tricks, Sweets),
        Level(Hail, Walls, Machines),
        Level(Guards, Depths, Walls),
        Level(Machines, Walls, Squadrons),
        Level(Tricks, Maze, Guards),
        Level(Walls, Ruins, Tricks),
        Level(Guards, Walls, Depths),
        Level(Hail, Sliders, Walls),
        Level(Guards, Machines, Maze),
        Level(Ruins, Walls, Tricks),
    ];

    /// <summary>
    /// Only the first stage gets a start pattern count and a distance before the start; the other
    /// two keep the defaults of their type.
    /// </summary>
    private static LevelPatternBase Level(StagePatternBase first, StagePatternBase second, StagePatternBase third) =>
        new(new(first, CountStartPattern: 1, DistanceBeforStart: 3), new(second), new(third));

    /// <summary>One choice while a run is easy, and another from then on.</summary>
    internal static LevelPatterns Growing(PatternVariation early, PatternVariation later, float gap = 6) =>
        new(new LevelPatterns.Variant(1, early, later, later)) { BetweenDistance = gap };

    /// <summary>
    /// Each of n templates gets a share of 1/n, so four get 0.25 each. With no templates the
    /// converter never runs, and the variation is empty.
    /// </summary>
    internal static PatternVariation Even(params ITemplate<PatternBlock>[] templates) =>
        new(Array.ConvertAll(templates, template => new PatternVariation.Variant(1f / templates.Length, template)));
}
