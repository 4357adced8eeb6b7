namespace Updraft.Game.AI.BehaviourTrees;

/// <summary>Runs until the ticks that it was given add up to a game time.</summary>
public class WaitTimeValueNode(float time) : LeafNode
{
    protected float _time = time;
    private float _timeCounter;

    protected override NodeState Execute()
    {
        _timeCounter += Clock.Delta;
        return _time <= _timeCounter ? NodeState.Success : NodeState.Running;
    }

    protected override void OnResetNode() => _timeCounter = 0;
}
