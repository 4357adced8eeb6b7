namespace Updraft.Game.AI.BlackboardSystem;

/// <summary>Holds a blackboard's values by their names, where a debugger shows them at a glance.</summary>
public sealed class DictionaryInspector : Component
{
    public Dictionary<string, object?> TargetDictionary { get; set; } = [];
}
