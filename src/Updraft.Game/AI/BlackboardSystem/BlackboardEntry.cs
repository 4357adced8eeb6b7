namespace Updraft.Game.AI.BlackboardSystem;

/// <summary>A value with the type that it was written as. Entries are equal when their keys are.</summary>
public readonly record struct BlackboardEntry<T>(BlackboardKey Key, T Value)
{
    public Type ValueType => typeof(T);

    public bool Equals(BlackboardEntry<T> other) => Key == other.Key;

    public override int GetHashCode() => Key.GetHashCode();
}
