using Updraft.Game.AI.BlackboardSystem;

namespace Updraft.Game.AI.BehaviourTrees;

/// <summary>
/// A node of a behaviour tree, on an object of its own. One that finishes resets itself at once, and starts afresh when it is
/// next processed.
/// </summary>
public abstract class BehaviourNode : Component
{
    private readonly float _updateInterval;
    private readonly bool _isDebug;
    private SceneObject? _owner;
    private Blackboard? _blackboard;
    private NodeState _state;
    private float _lastUpdateTime;
    private bool _hasEntered;

    protected BehaviourNode() => AttachTo(new SceneObject(GetType().Name));

    /// <summary>The least game time between two executions of a running node; 0 is every tick.</summary>
    public float UpdateInterval { init => _updateInterval = value; }

    /// <summary>Logs every entry and exit.</summary>
    public bool IsDebug { init => _isDebug = value; }

    /// <summary>The object that the tree acts for.</summary>
    protected SceneObject Owner => _owner ?? throw NotConstructed();

    protected Blackboard Blackboard => _blackboard ?? throw NotConstructed();

    /// <summary>Constructs every node on an object and its active descendants.</summary>
    public static void ConstructAll(SceneObject branch, SceneObject owner, Blackboard blackboard)
    {
        foreach (var node in branch.FindAllInChildren<BehaviourNode>())
            node.Construct(owner, blackboard);
    }

    public virtual void Construct(SceneObject owner, Blackboard blackboard) => (_owner, _blackboard) = (owner, blackboard);

    /// <summary>One tick.</summary>
    public NodeState Process()
    {
        Trace("Enter ");
        if (!_hasEntered)
        {
            _state = Enter();
        }
        else if (_updateInterval == 0)
        {
            _state = Execute();
        }
        else if (Clock.Time - _lastUpdateTime >= _updateInterval)
        {
            _lastUpdateTime = Clock.Time;
            _state = Execute();
        }

        if (_state != NodeState.Running)
        {
            Trace("Exit ");
            ResetNode();
        }
        return _state;
    }

    public void ResetNode()
    {
        if (!_hasEntered)
            return;
        _hasEntered = false;
        OnResetNode();
    }

    /// <summary>Asked on every entry; false fails the node.</summary>
    protected abstract bool CheckPrerequisites();

    protected virtual void SubscribeUpdates() { }

    protected abstract void OnResetNode();

    protected abstract NodeState Execute();

    private NodeState Enter()
    {
        if (!CheckPrerequisites())
        {
            Trace("CheckPrerequisites is false for ");
            return NodeState.Failure;
        }
        _hasEntered = true;
        SubscribeUpdates();
        return Execute();
    }

    private void Trace(string what)
    {
        if (_isDebug)
            Log.Info(what + Object.Name);
    }

    private InvalidOperationException NotConstructed() => new($"The node '{Object}' has not been constructed.");
}
