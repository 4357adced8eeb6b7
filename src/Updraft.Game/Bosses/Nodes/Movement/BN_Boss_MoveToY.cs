using Updraft.Game.AI.BehaviourTrees;
using Updraft.Game.Run;

namespace Updraft.Game.Bosses;

/// <summary>Flies straight up or down to a screen fraction plus an offset in cells.</summary>
public sealed class BN_Boss_MoveToY(float screenY, float offsetBlock = 0, float speedMultiplier = 1)
    : BossMoveNode(speedMultiplier)
{
    private readonly float _screenY = screenY;
    private readonly float _screenY_offsetBlock = offsetBlock;

    protected override NodeState Move(SceneObject root, float step, Box body)
    {
        var height = CameraBounds.ScreenToWorldY(_screenY) + _screenY_offsetBlock * Arena.Cell;
        return Approach(root, root.Position.WithY(height), step, body);
    }
}
