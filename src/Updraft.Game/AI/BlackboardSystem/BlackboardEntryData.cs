/*
 * Pairs a key's text with a value of a stated kind, and writes it through a setter chosen by that
 * kind.
 */
namespace Updraft.Game.AI.BlackboardSystem;

/// <summary>An authored value with the text of its key.</summary>
public sealed class BlackboardEntryData(string keyName, AnyValue.ValueType valueType, AnyValue value)
{
    /// <summary>
    /// The type argument picks the implicit operator that unpacks the value, and is the type it
    /// must later be read as. A kind without a setter here makes the write throw
    /// KeyNotFoundException.
    /// </summary>
    private static readonly Dictionary<AnyValue.ValueType, Action<Blackboard, BlackboardKey, AnyValue>> Setters = new()
    {
        [AnyValue.ValueType.Int] = (blackboard, key, value) => blackboard.SetVariable<int>(key, value),
        [AnyValue.ValueType.Float] = (blackboard, key, value) => blackboard.SetVariable<float>(key, value),
        [AnyValue.ValueType.Bool] = (blackboard, key, value) => blackboard.SetVariable<bool>(key, value),
        [AnyValue.ValueType.String] = (blackboard, key, value) => blackboard.SetVariable<string?>(key, value),
        [AnyValue.ValueType.Vector2] = (blackboard, key, value) => blackboard.SetVariable<Vector2>(key, value),
        [AnyValue.ValueType.Object] = (blackboard, key, value) => blackboard.SetVariable<SceneElement?>(key, value),
    };

    public BlackboardEntryData(string keyName, float value)
        : this(keyName, AnyValue.ValueType.Float, new AnyValue { FloatValue = value })
    {
    }

    public string KeyName { get; } = keyName;
    public AnyValue.ValueType ValueType { get; } = valueType;
    /// <summary>
    /// The stated kind replaces the value's own. The float constructor relies on this, as its
    /// AnyValue would otherwise stay an Int.
    /// </summary>
    public AnyValue Value { get; } = value with { Type = valueType };

    public void SetValueOnBlackboard(Blackboard blackboard) =>
        Setters[Value.Type](blackboard, blackboard.GetOrRegisterKey(KeyName), Value);
}
