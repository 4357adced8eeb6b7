using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Updraft.Game.AI.BlackboardSystem;

/// <summary>The values that the nodes of one tree share. A value reads back only as the type it was written as.</summary>
public sealed class Blackboard(bool isShowBlackboardInspector = false) : Component
{
    private readonly bool _isShowBlackboardInspector = isShowBlackboardInspector;
    private readonly Dictionary<string, BlackboardKey> keyRegistry = [];
    private readonly Dictionary<BlackboardKey, IStrongBox> entries = [];
    private readonly Dictionary<string, object?> _blackboardInspector = [];

    /// <summary>Raised inside every write, also of an unchanged value.</summary>
    public Signal<BlackboardKey> OnVariableChanged { get; } = new();

    public BlackboardKey GetOrRegisterKey(string keyName) =>
        keyRegistry.TryGetValue(keyName, out var key) ? key : keyRegistry[keyName] = new BlackboardKey(keyName);

    public void SetVariable<T>(BlackboardKey key, T value)
    {
        // Trees write every frame, so a key keeps its box for as long as it keeps its type.
        if (entries.GetValueOrDefault(key) is not StrongBox<BlackboardEntry<T>> box)
            entries[key] = box = new StrongBox<BlackboardEntry<T>>();
        box.Value = new BlackboardEntry<T>(key, value);

        if (_isShowBlackboardInspector)
            _blackboardInspector[key.Name] = value;
        OnVariableChanged?.Invoke(key);
    }

    public bool TryGetVariable<T>(BlackboardKey key, [MaybeNullWhen(false)] out T value)
    {
        var box = entries.GetValueOrDefault(key) as StrongBox<BlackboardEntry<T>>;
        value = box is null ? default : box.Value.Value;
        return box is not null;
    }

    public bool ContainsKey(BlackboardKey key) => entries.ContainsKey(key);

    public void Remove(BlackboardKey key)
    {
        entries.Remove(key);
        _blackboardInspector.Remove(key.Name);
    }

    protected override void OnCreate()
    {
        if (_isShowBlackboardInspector)
            (Object.Get<DictionaryInspector>() ?? Object.Add(new DictionaryInspector())).TargetDictionary = _blackboardInspector;
    }
}
