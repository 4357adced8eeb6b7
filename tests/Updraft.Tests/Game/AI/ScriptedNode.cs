namespace Updraft.Tests.AI;

/// <summary>Answers with the letters of its script in turn (S, R or F), and then keeps to the last.</summary>
internal sealed class ScriptedNode(string script) : LeafNode
{
    public int Ticks { get; private set; }
    public int Entries { get; private set; }

    protected override bool CheckPrerequisites() => ++Entries > 0;

    protected override NodeState Execute() => (NodeState)"SRF".IndexOf(script[Math.Min(Ticks++, script.Length - 1)]);
}
