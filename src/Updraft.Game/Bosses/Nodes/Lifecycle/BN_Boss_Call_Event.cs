using Updraft.Game.AI.BehaviourTrees;

namespace Updraft.Game.Bosses;

/// <summary>Calls into the boss's elements. Directly under a parallel or loop node it would do so in every tick.</summary>
public sealed class BN_Boss_Call_Event(Action? callbacks) : BossNode
{
    private readonly Action? _event = callbacks;

    protected override NodeState Execute()
    {
        _event?.Invoke();
        return NodeState.Success;
    }
}
