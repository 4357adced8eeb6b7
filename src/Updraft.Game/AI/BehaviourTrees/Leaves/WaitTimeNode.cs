using Updraft.Game.AI.BlackboardSystem;

namespace Updraft.Game.AI.BehaviourTrees;

/// <summary>Waits for as long as a float on the blackboard says at entry.</summary>
public class WaitTimeNode(string timeKey) : WaitTimeValueNode(0)
{
    private readonly BlackboardKey _timeKey = new(timeKey);

    protected override bool CheckPrerequisites() => Blackboard.TryGetVariable(_timeKey, out _time);
}
