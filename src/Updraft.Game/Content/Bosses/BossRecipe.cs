using Updraft.Game.AI.BehaviourTrees;
using Updraft.Game.AI.BlackboardSystem;
using Updraft.Game.Bosses;
using Updraft.Game.Run;
using static Updraft.Game.AI.BehaviourTrees.ParallelNode.ParallelPolicy;

namespace Updraft.Game.Content;

/// <summary>What sets one boss apart, built into the life that all share: arrive, fight, die.</summary>
/// <param name="grid">The body. Only an odd width is centred.</param>
internal sealed class BossRecipe(LocalText name, BossLook look, string grid)
{
    private const float FlyInSpeed = 6;

    public Template<Block> Block { get; init; } = BossPieces.Armour;

    /// <summary>A factor on its health. One that is hard to hit gets less.</summary>
    public float Health { get; init; } = 7;

    /// <summary>Cells per second.</summary>
    public required float Speed { get; init; }

    /// <summary>The factor on its speed when it is nearly dead.</summary>
    public float Frenzy { get; init; } = 1.5f;

    /// <summary>Its scale when it is nearly dead.</summary>
    public float Shrink { get; init; } = 1;

    /// <summary>The screen fraction that it flies in to.</summary>
    public required float Height { get; init; }

    public required BossAttack Attack { get; init; }
    public BossFonPatterns_Factory Factory { get; } = new();
    public List<BlackboardEntryData> Entries { get; init; } = [];

    /// <param name="moves">Done in turn, over and over, while it lives.</param>
    public Boss Build(params BehaviourNode[] moves)
    {
        var (blackboard, blocks, figure) = (new Blackboard(), new BossBlocks(), new BossFigure(look));
        var root = new QueueNode(Arrive(blocks), Fight(moves), Die());
        var boss = new Boss(name.Key, look.Portrait, name);
        new SceneObject($"Boss {name.Key}") { Children = [figure.Object, root.Object] }.With(
            boss, blackboard, new BlackboardData { Entries = Entries }, new BossBehaviour(blackboard, root), blocks,
            figure.Animator, new BossAttackSystem(BossPieces.Shot, BossPieces.WarningLine), Factory, Attack);
        return boss;
    }

    private static AnimationNode Play(string trigger) => new(trigger, AnimationNode.ParameterType.Trigger);

    // The run reads the boss's progress on every hit, so the blocks report only once the health is counted.
    private AlwaysContinueSequenceNode Arrive(BossBlocks blocks) => new(
        new BN_Boss_PlaceStartPosition(),
        new BN_Boss_SpawnPattern(Block, grid),
        new BN_Boss_BlockInitialize(Health),
        new BN_Boss_CalcFullHealth(),
        new BN_Boss_CalcCurrentHealth(),
        new BN_Boss_Initialize_Stats(Speed),
        new BN_Boss_CalcSize(),
        new BN_Boss_Call_Event(blocks.Subcribe),
        new BN_Boss_Event_Spawn());

    // The pause holds back all that follows it, and the health check is the only way out.
    private ParallelNode Fight(BehaviourNode[] moves) => new(RequireAll, RequireOne,
        new BN_Boss_GamePause(),
        new BN_Boss_PlayerMove_Compensation(),
        new BN_Boss_CalcCurrentHealth(),
        new BN_Boss_CheckCurrentHealth(),
        new BN_Boss_Change_RootSizeForHealth(new Vector2(1, Shrink)),
        new BN_Boss_CalcSize(),
        new BN_Boss_Change_CurrentSpeedForHealth(new Vector2(1, Frenzy)),
        new SequenceNode(
            new BN_Boss_MoveToY(Height, speedMultiplier: FlyInSpeed / Speed),
            Play(BossFigure.Roar),
            new BN_Boss_Call_Event(Attack is BossTimedAttack timed ? timed.StartAttack : null),
            new SequenceLoopNode(new AlwaysContinueSequenceNode(moves))))
    {
        WaitsForRunningNode = true,
    };

    // A ship lost during the wave must be revived before the boss counts as dead, or the win would be void.
    private AlwaysContinueSequenceNode Die() => new(
        new BN_Boss_Call_Event(Attack is BossTimedAttack timed ? timed.StopAttack : null),
        new BN_Boss_Event_StartDead(),
        Play(BossFigure.Die),
        new ParallelNode(RequireFirst, RequireFirst,
            new BN_Boss_Dying(),
            new AlwaysContinueSequenceNode(new BN_Boss_GamePause(), new BN_Boss_PlayerMove_Compensation())),
        new BN_Boss_GamePause(),
        new BN_Boss_Event_Dead());
}
