namespace Updraft.Game.AI.BlackboardSystem;

/// <summary>Writes authored entries to the blackboard beside it. Of two with one key, the later wins.</summary>
public sealed class BlackboardData : Component
{
    public Blackboard? Blackboard { get; private set; }
    public List<BlackboardEntryData> Entries { get; init; } = [];

    protected override void OnCreate()
    {
        Blackboard = Object.Get<Blackboard>() ?? throw new InvalidOperationException($"'{Object}' has no blackboard.");
        foreach (var entry in Entries)
            entry.SetValueOnBlackboard(Blackboard);
    }
}
