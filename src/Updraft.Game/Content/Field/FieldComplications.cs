using Updraft.Game.Patterns;
using Updraft.Game.Run;
using static Updraft.Game.Run.ComplicationsManager;

namespace Updraft.Game.Content;

/// <summary>What makes the later levels harder, and the table of which level and stage gets what.</summary>
public static class FieldComplications
{
    // A dive starts slowly, so that a player who sees the shake has a moment to move.
    private static readonly AttackPatternBlockSetting Dive = new()
    {
        Speed = 7,
        SpeedCurve = Curve.Smooth((0, 0.15f), (0.5f, 0.8f), (1.2f, 1)),
        OffsetX = Curve.Smooth((0, 0), (0.5f, 0.35f), (1, 0), (1.5f, -0.35f), (2, 0), (2.5f, 0.35f), (3, 0)),
        OffsetFactor = 1,
    };

    // Shards fly out fast and then drift, so that they scatter without filling the screen.
    private static readonly AttackPatternBlockSetting Scatter = new()
    {
        Speed = 6,
        SpeedCurve = Curve.Smooth((0, 1.2f), (0.4f, 0.5f), (1, 0.35f)),
        OffsetX = Curve.Linear((0, 0), (1, 0)),
    };

    // A shaken look moves by a tenth of a cell; a bomb swells and shrinks instead.
    private static readonly Curve ShakeY = Curve.Linear((0, 0), (0.04f, 0.08f), (0.08f, -0.06f), (0.12f, 0.04f), (0.16f, 0));
    private static readonly Curve ShakeX = Curve.Linear((0, 0), (0.04f, -0.07f), (0.08f, 0.07f), (0.12f, -0.03f), (0.16f, 0));
    private static readonly Curve SwellY = Curve.Linear((0, 1), (0.06f, 1.14f), (0.12f, 0.94f), (0.18f, 1));
    private static readonly Curve SwellX = Curve.Linear((0, 1), (0.06f, 0.9f), (0.12f, 1.06f), (0.18f, 1));

    /// <summary>What a red bomb bursts into.</summary>
    public static readonly Template<Block> Shard = new(() => new Block(FieldArt.Block));

    /// <summary>Takes no complication itself, or one would bring the next.</summary>
    public static readonly Template<PatternBlock> Reinforcement = new(() =>
    {
        var pattern = new AddedBlocksPattern(
            ["1 0 2 0 1", "0 1 0 1 0", "2 0 0 0 2"],
            ["2 0 1 0 2", "0 2 0 2 0", "1 0 3 0 1"],
            ["3 0 2 0 3", "0 3 0 3 0", "2 0 3 0 2"])
        { MatrixMirrorAxisY = true };
        return new SceneObject(nameof(AddedBlocksPattern)) { Children = [new PatternTriggerOvercame(pattern).Object] }.Add(pattern);
    });

    public static readonly Template<BlocksAttack>
        DiveDown = AttackOf(BlocksAttack.TargetType.Dowm, chance: 1),
        DiveAtShip = AttackOf(BlocksAttack.TargetType.Player, chance: 1),
        DiveSome = AttackOf(BlocksAttack.TargetType.Player, chance: 0.5f);

    public static readonly Template<RedExplosion>
        Bombs = BombsOf(chance: 1),
        SomeBombs = BombsOf(chance: 0.5f);

    public static readonly Complications
        AddBlocks = new AddBlockComplication(Reinforcement, offsetUp: 1.2f),
        AttackDown = new AttackBlockComplication(DiveDown),
        AttackShip = new AttackBlockComplication(DiveAtShip),
        AttackSome = new AttackBlockComplication(DiveSome),
        Explode = new RedExplosionComplication(Bombs),
        ExplodeSome = new RedExplosionComplication(SomeBombs);

    /// <summary>
    /// Levels 1 to 4 have none. From level 5 on, one kind joins at a time: added blocks, then dives, then bombs; later levels mix
    /// them. Only patterns that take complications are touched, so a stage of mazes or orbs stays as it is.
    /// </summary>
    public static IReadOnlyList<LevelData> Levels { get; } =
    [
        LevelData.None,
        LevelData.None,
        LevelData.None,
        LevelData.None,
        new([], [], [AddBlocks]),
        new([AddBlocks], [], []),
        new([AttackDown], [], [AttackDown]),
        new([], [], []),
        new([], [AttackDown], [AttackSome]),
        new([AddBlocks, AttackSome], [], []),
        new([], [], [Explode, AttackSome]),
        new([], [AddBlocks, AttackSome], []),
        new([AddBlocks, AttackShip], [Explode, AttackShip], [AttackSome]),
        new([AttackSome], [AddBlocks, ExplodeSome], []),
        new([], [], [AttackSome]),
        new([AddBlocks, Explode, AttackSome], [], []),
        new([ExplodeSome, AttackSome], [AttackSome], [AddBlocks, AttackShip]),
        new([], [], [AttackSome]),
        new([AddBlocks, AttackSome], [AttackSome], [AddBlocks, Explode]),
        new([AddBlocks, AttackSome], [AddBlocks, ExplodeSome], [AddBlocks, ExplodeSome, AttackSome]),
    ];

    /// <summary>The debug mode stays in stage 1 and shows every kind.</summary>
    public static IReadOnlyList<LevelData> Debug { get; } = [new([AddBlocks, ExplodeSome, AttackSome], [], [])];

    private static Template<BlocksAttack> AttackOf(BlocksAttack.TargetType target, float chance) => new(() =>
    {
        var attack = new BlocksAttack(ShakeY, ShakeX) { Target = target, Chance = chance, AttackSetting = Dive };
        return new SceneObject(nameof(BlocksAttack)).Add(attack);
    });

    private static Template<RedExplosion> BombsOf(float chance) => new(() =>
    {
        var bombs = new RedExplosion(Shard, SwellY, SwellX) { Chance = chance, ScaleBlock = 0.45f, AttackSetting = Scatter };
        return new SceneObject(nameof(RedExplosion)).Add(bombs);
    });
}
