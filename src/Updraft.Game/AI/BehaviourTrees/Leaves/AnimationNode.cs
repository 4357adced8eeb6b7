/*
 * Looks up the animator once, at construction; each entry then sends it one parameter and succeeds
 * in the same tick.
 */
using Updraft.Game.AI.BlackboardSystem;

namespace Updraft.Game.AI.BehaviourTrees;

/// <summary>Fires a trigger, or sets a bool, of the animator on the tree's owner.</summary>
public sealed class AnimationNode(string parameterName, AnimationNode.ParameterType parameterType, bool boolValue = false)
    : LeafNode
{
    private readonly string _parameterName = parameterName;
    private readonly ParameterType _parameterType = parameterType;
    private readonly bool _boolValue = boolValue;
    private Animator? _animator;

    public enum ParameterType
    {
        Bool = 0,
        Trigger = 5,
    }

    public override void Construct(SceneObject owner, Blackboard blackboard)
    {
        base.Construct(owner, blackboard);
        // The base call has to come first, because Owner throws until it has stored the object.
        _animator = Owner.Get<Animator>();
    }

    /// <summary>
    /// Without an animator or a parameter name the node fails before Execute.
    /// </summary>
    protected override bool CheckPrerequisites() => _animator.Exists() && _parameterName != "";

    protected override NodeState Execute()
    {
        // Any type but Bool fires a trigger, and the bool value is then ignored.
        if (_parameterType == ParameterType.Bool)
            _animator?.SetBool(_parameterName, _boolValue);
        else
            _animator?.SetTrigger(_parameterName);
        return NodeState.Success;
    }
}
