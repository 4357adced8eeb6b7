namespace Updraft.Game.AI.BlackboardSystem;

/// <summary>The name of a blackboard value. A key is its hash: the texts are never compared.</summary>
public readonly struct BlackboardKey(string name) : IEquatable<BlackboardKey>
{
    private readonly string _name = name;
    private readonly int hashedKey = name.ComputeFNV1aHash();

    public string Name => _name;

    public static bool operator ==(BlackboardKey left, BlackboardKey right) => left.Equals(right);

    public static bool operator !=(BlackboardKey left, BlackboardKey right) => !left.Equals(right);

    public bool Equals(BlackboardKey other) => hashedKey == other.hashedKey;

    public override bool Equals(object? obj) => obj is BlackboardKey other && Equals(other);

    public override int GetHashCode() => hashedKey;

    public override string ToString() => _name;
}
