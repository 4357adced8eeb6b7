/*
 * Rewrites CURRENT_SIZE as left, right, bottom and top, measured from the root and multiplied by
 * its scale; the move nodes and the figure work from the last value stored.
 */
using Updraft.Game.AI.BehaviourTrees;
using Updraft.Game.AI.BlackboardSystem;

namespace Updraft.Game.Bosses;

/// <summary>Measures how far the living blocks reach from the root, for the nodes that keep the boss on the screen.</summary>
public sealed class BN_Boss_CalcSize : BossNode
{
    private static readonly Vector4 NoBody = new(1, 1, 0, 0);

    protected override bool CheckPrerequisites() => Blackboard.ContainsKey(BlackboardKeys.BLOCK_LIST);

    protected override NodeState Execute()
    {
        var size = Root is { } root && Blocks.Count > 0 ? Measure() * root.Scale.X : NoBody;
        Blackboard.SetVariable(BlackboardKeys.CURRENT_SIZE, size);
        return NodeState.Success;
    }

    /// <summary>
    /// Local positions are block centres, hence the half sizes: blocks of size 1 at x -1 and 1
    /// reach from -1.5 to 1.5, which a root scale of 2 makes -3 to 3.
    /// </summary>
    private Vector4 Measure()
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var block in Blocks)
        {
            if (!BossBody.IsAlive(block))
                continue;
            min = Vector2.Min(min, block.Object.LocalPosition - block.Size / 2);
            max = Vector2.Max(max, block.Object.LocalPosition + block.Size / 2);
        }
        return new Vector4(min.X, max.X, min.Y, max.Y);
    }
}
