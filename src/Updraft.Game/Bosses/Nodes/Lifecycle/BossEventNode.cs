/*
 * Takes the boss from the blackboard and passes it to one of the delegates in Events; the
 * subclasses only choose which. Having no listeners still counts as success.
 */
using Updraft.Game.AI.BehaviourTrees;
using Updraft.Game.AI.BlackboardSystem;

namespace Updraft.Game.Bosses;

/// <summary>Tells the run of a turn in the boss's life.</summary>
public abstract class BossEventNode : BossNode
{
    /// <summary>
    /// Read anew at each run, so listeners that subscribed after the tree was built are called too.
    /// </summary>
    protected abstract Action<Boss>? Listeners { get; }

    protected override bool CheckPrerequisites() => Blackboard.ContainsKey(BlackboardKeys.BOSS);

    protected override NodeState Execute()
    {
        if (Blackboard.TryGetVariable<Boss>(BlackboardKeys.BOSS, out var boss))
            Listeners?.Invoke(boss);
        return NodeState.Success;
    }
}

public sealed class BN_Boss_Event_Spawn : BossEventNode
{
    protected override Action<Boss>? Listeners => Events.OnBossSpawn;
}

public sealed class BN_Boss_Event_StartDead : BossEventNode
{
    protected override Action<Boss>? Listeners => Events.OnBossStartDead;
}

public sealed class BN_Boss_Event_Dead : BossEventNode
{
    protected override Action<Boss>? Listeners => Events.OnBossDead;
}
