/*
 * Compares in CheckPrerequisites, so the blackboard is read anew at each entry and a mismatch
 * fails the node before Execute, which has only success left to report.
 */
using Updraft.Game.AI.BlackboardSystem;

namespace Updraft.Game.AI.BehaviourTrees;

/// <summary>Succeeds when the blackboard holds the entry's value, in the entry's type.</summary>
public sealed class CompareBlackboardValueNode(BlackboardEntryData entry) : LeafNode
{
    private readonly BlackboardKey _key = new(entry.KeyName);

    public BlackboardEntryData Entry { get; } = entry;

    /// <summary>
    /// Each arm fixes the type that the value must have been written as: an Int entry of 3 does not
    /// match a stored float 3.
    /// </summary>
    protected override bool CheckPrerequisites() => Entry.ValueType switch
    {
        AnyValue.ValueType.Int => Holds(Entry.Value.IntValue),
        AnyValue.ValueType.Float => Holds(Entry.Value.FloatValue),
        AnyValue.ValueType.Bool => Holds(Entry.Value.BoolValue),
        AnyValue.ValueType.String => Holds(Entry.Value.StringValue),
        AnyValue.ValueType.Vector2 => Holds(Entry.Value.Vector2Value),
        AnyValue.ValueType.Object => Holds(Entry.Value.ObjectValue),
        _ => false,
    };

    protected override NodeState Execute() => NodeState.Success;

    /// <summary>
    /// A missing key gives false, while a stored null matches an expected null.
    /// </summary>
    private bool Holds<T>(T expected) =>
        Blackboard.TryGetVariable<T>(_key, out var value) && EqualityComparer<T>.Default.Equals(value, expected);
}
