using Updraft.Game.AI.BehaviourTrees;
using Updraft.Game.Run;

namespace Updraft.Game.Bosses;

/// <summary>Puts the boss above the screen, ready to fly in.</summary>
public sealed class BN_Boss_PlaceStartPosition : BossNode
{
    private readonly Vector2 _offsetBlock = Vector2.UnitY;

    /// <summary>In cells, from the middle of the top edge.</summary>
    public Vector2 OffsetBlock { init => _offsetBlock = value; }

    protected override NodeState Execute()
    {
        if (Root is not { } root)
            return NodeState.Failure;
        root.Position = new Vector2(0, CameraBounds.GetTopY()) + _offsetBlock * Arena.Cell;
        return NodeState.Success;
    }
}
