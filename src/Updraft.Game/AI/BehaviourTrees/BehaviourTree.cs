using Updraft.Game.AI.BlackboardSystem;

namespace Updraft.Game.AI.BehaviourTrees;

/// <summary>Ticks a tree every frame, afresh whenever it has finished. The nodes lie on or below its object.</summary>
public sealed class BehaviourTree(SceneObject owner, BehaviourNode root, Blackboard blackboard) : Component
{
    private readonly SceneObject _owner = owner;
    private readonly BehaviourNode _root = root;
    private readonly Blackboard _blackboard = blackboard;
    private bool _isActive;

    public void Tick()
    {
        if (_isActive)
            _root.Process();
    }

    /// <summary>Despite its name, this switches the tree on.</summary>
    public void Abort() => _isActive = true;

    protected override void OnCreate() => BehaviourNode.ConstructAll(Object, _owner, _blackboard);

    protected override void OnStart() => _isActive = true;

    protected override void OnUpdate() => Tick();
}
