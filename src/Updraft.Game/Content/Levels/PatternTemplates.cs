/*
 * Holds the recipes for the patterns that levels are built from, grouped by how they are set up:
 * still ones, ones with the slow sweep, moving ones and short slides. Nearly all go through Of,
 * which wraps a newly made pattern in a scene object together with its trigger; Korvex builds its
 * object by itself. LevelTable mixes these templates into stages, and GoldCubeTable uses Of for
 * its golden variants.
 */
using Updraft.Game.Patterns;

namespace Updraft.Game.Content;

/// <summary>One template for each kind of pattern.</summary>
public static class PatternTemplates
{
    // A slide starts and lands softly, and is over before the ship arrives.
    private const float SlideSeconds = 0.4f;
    /// <summary>
    /// Crossing, Jaws, Pistons and Squadron take this as their MoveCurveSpeed. It is symmetric,
    /// 0.45 at both ends and 1.6 halfway, so a move looks the same in either direction.
    /// </summary>
    private static readonly Curve Soft = Curve.Smooth((0, 0.45f), (0.5f, 1.6f), (1, 0.45f));

    // A sweep's second is fixed, and too fast to aim at.
    private static readonly Curve Slow = Curve.Smooth((0, 0.25f), (0.5f, 0.6f), (1, 0.25f));

    /// <summary>
    /// Wall and GuardedWall share this one object, so a change here reaches both. The two numbers
    /// of a pair add up to 1 or 2 for easy, 3 for medium and 4 for hard, which keeps each pair
    /// below the length of 5.
    /// </summary>
    private static readonly RandomLine FiveWide = new(
        length: 5, easy: [new(0, 1), new(0, 2), new(1, 1)], medium: [new(1, 2), new(2, 1)], hard: [new(2, 2), new(3, 1)]);

    /// <summary>
    /// None of these sets a movement curve or time. WideWalls, WideChess and WideGate belong to
    /// LevelTable's Wide stage, which sets BaseCountBlockX to 7, so they should not be mixed into
    /// the other stages without checking the width.
    /// </summary>
    public static readonly Template<UniversalPattern>
        StartLine = Of(() => new StartLinePattern()),
        OneBlock = Of(() => new OneBlockPattern()),
        Wall = Of(() => new LinePatternBlock(FiveWide) { UseComplication = true }),
        TwoWalls = Of(() => new TwoLinePattern { MatrixMirrorAxisY = true, UseComplication = true }),
        Chess = Of(() => new ChessPattern { MatrixMirrorAxisY = true, UseComplication = true }),
        WideWalls = Of(() => new TwoLinePatternSeven()),
        WideChess = Of(() => new ChessPatternSeven()),
        WideGate = Of(() => new PatternSeven1 { MatrixMirrorAxisX = true }),
        Bricks = Of(() => new BlockPattern { UseComplication = true }),
        Candy = Of(() => new ChessV1Pattern { MultiplierHP = 1.5f, UseComplication = true }),
        Confetti = Of(() => new ChessV2Pattern { MultiplierHP = 1.5f, UseComplication = true }),
        Ribbons = Of(() => new LinePattern { MultiplierHP = 1.3f, UseComplication = true }),
        Quarry = Of(() => new ArrayPattern { MultiplierHP = 0.8f, UseComplication = true }),
        LongChess = Of(() => new BigChessPattern { UseComplication = true }),
        Spider = Of(() => new SpiderPattern { UseComplication = true }),
        Stairs = Of(() => new StairsPattern { UseComplication = true }),
        Winding = Of(() => new Lab1Pattern { MultiplierHP = 0.8f }),
        Chambers = Of(() => new Lab2Pattern { MultiplierHP = 0.8f }),
        Arch = Of(() => new Lab3Pattern());

    /// <summary>
    /// These share the Slow curve and the Y mirror, so a change to Slow alters the whole group at
    /// once. Only Comet and the three Guarded templates also turn UseComplication on.
    /// </summary>
    public static readonly Template<UniversalPattern>
        Shuttle = Of(() => new AddBlockPattern { MoveCurveSpeed = Slow, MatrixMirrorAxisY = true }),
        Scissors = Of(() => new AddBlockV2Pattern { MoveCurveSpeed = Slow, MatrixMirrorAxisY = true }),
        ToughShuttle = Of(() => new AddBlockV3Pattern { MoveCurveSpeed = Slow, MatrixMirrorAxisY = true }),
        Patrol = Of(() => new AddBlockV4Pattern { MoveCurveSpeed = Slow, MatrixMirrorAxisY = true }),
        Comet = Of(() => new AddBlockV5_1Pattern { MoveCurveSpeed = Slow, MatrixMirrorAxisY = true, UseComplication = true }),
        GuardedWall = Of(() => new LinePatternAddBlock(FiveWide) { MoveCurveSpeed = Slow, MatrixMirrorAxisY = true, UseComplication = true }),
        GuardedWalls = Of(() => new TwoLinePatternAddBlock { MoveCurveSpeed = Slow, MatrixMirrorAxisY = true, UseComplication = true }),
        GuardedChess = Of(() => new ChessPatternBlockMove { MoveCurveSpeed = Slow, MatrixMirrorAxisY = true, UseComplication = true });

    /// <summary>
    /// The curve is set one by one here: Train and Grinder leave MoveCurveSpeed at the default of
    /// their class, while the other four use Soft. Squadron's attack has a curve of its own, which
    /// starts below zero at -0.2 and ends at 1.
    /// </summary>
    public static readonly Template<UniversalPattern>
        Crossing = Of(() => new Move1Pattern { MoveCurveSpeed = Soft, BaseTimeMove = 1.4f, MatrixMirrorAxisY = true }),
        Jaws = Of(() => new Move2Pattern { MoveCurveSpeed = Soft, MatrixMirrorAxisY = true }),
        Pistons = Of(() => new Move3Pattern { MoveCurveSpeed = Soft, MultiplierHP = 0.9f }),
        Train = Of(() => new MoveLinePattern { MultiplierHP = 0.8f, MatrixMirrorAxisY = true, UseComplication = true }),
        Grinder = Of(() => new MovePattern2 { Hovers = false, BaseTimeMove = 0.4f, MultiplierHP = 0.8f }),
        Squadron = Of(() => new MovePattern1
        {
            Spacing = new Vector2(0, 0.75f),
            MoveCurveSpeed = Soft,
            Attack = new() { Delay = 1, Interval = 0.7f, Speed = 5, SpeedCurve = Curve.Smooth((0, -0.2f), (1, 1)) },
        });

    /// <summary>
    /// The group shares SlideSeconds, so changing that constant retimes all eleven. MultiplierHP is
    /// 0.9 for Wedge, Trap, Teeth and Shuffle, and 0.8 for the rest.
    /// </summary>
    public static readonly Template<UniversalPattern>
        Shift = Of(() => new Pattern1 { BaseTimeMove = SlideSeconds, MultiplierHP = 0.8f, MatrixMirrorAxisY = true }),
        Shear = Of(() => new Pattern2 { BaseTimeMove = SlideSeconds, MultiplierHP = 0.8f, MatrixMirrorAxisY = true }),
        Wedge = Of(() => new Pattern3 { BaseTimeMove = SlideSeconds, MultiplierHP = 0.9f, MatrixMirrorAxisY = true }),
        Zipper = Of(() => new Pattern4 { BaseTimeMove = SlideSeconds, MultiplierHP = 0.8f, MatrixMirrorAxisY = true }),
        Trap = Of(() => new Pattern5 { BaseTimeMove = SlideSeconds, MultiplierHP = 0.9f, MatrixMirrorAxisY = true }),
        Feint = Of(() => new Pattern6 { BaseTimeMove = SlideSeconds, MultiplierHP = 0.8f, MatrixMirrorAxisY = true }),
        Conveyor = Of(() => new Pattern7 { BaseTimeMove = SlideSeconds, MultiplierHP = 0.8f, MatrixMirrorAxisY = true }),
        Blossom = Of(() => new Pattern8 { BaseTimeMove = SlideSeconds, MultiplierHP = 0.8f, MatrixMirrorAxisY = true }),
        Stagger = Of(() => new Pattern9 { BaseTimeMove = SlideSeconds, MultiplierHP = 0.8f, MatrixMirrorAxisY = true }),
        Teeth = Of(() => new Pattern10 { BaseTimeMove = SlideSeconds, MultiplierHP = 0.9f, MatrixMirrorAxisY = true }),
        Shuffle = Of(() => new Pattern11 { BaseTimeMove = SlideSeconds, MultiplierHP = 0.9f, MatrixMirrorAxisY = true });

    /// <summary>
    /// A bare UniversalPattern with SelfAwake off, unlike the other templates here. LevelTable
    /// gives it to the LabyrinthPatternSetting of its Maze stage and to no ordinary mix.
    /// </summary>
    public static readonly Template<UniversalPattern> MazePiece = Of(() => new UniversalPattern { SelfAwake = false });

    /// <summary>It climbs with the ship, so it is never passed.</summary>
    public static readonly Template<KorvexPattern> Korvex =
        new(() => new SceneObject(nameof(KorvexPattern)).Add(new KorvexPattern(BlockTemplates.Korvex, multiplierHP: 0.7f)));

    /// <summary>
    /// The lambda is kept by the template and calls create on each run, so two objects from one
    /// template do not share a pattern. For that, create must return a new pattern each time, as
    /// the lambdas passed here do.
    /// </summary>
    internal static Template<UniversalPattern> Of(Func<UniversalPattern> create) => new(() =>
    {
        // The pattern comes first because both the object's name and the trigger are made from it.
        var pattern = create();
        // GetType gives the actual class, not UniversalPattern, so an object from Wall is named
        // LinePatternBlock. Templates of the same class, such as Chess here and in GoldCubeTable,
        // therefore give objects of the same name.
        return new SceneObject(pattern.GetType().Name) { Children = [new PatternTriggerOvercame(pattern).Object] }.Add(pattern);
    });
}
