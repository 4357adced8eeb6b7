using Updraft.Game.AI.BehaviourTrees;
using Updraft.Game.Run;

namespace Updraft.Game.Bosses;

/// <summary>Flies to a point given in screen fractions, or as near as keeps the body on the screen.</summary>
public sealed class BN_Boss_MoveToPoint(Vector2 screenPoint, float speedMultiplier = 1) : BossMoveNode(speedMultiplier)
{
    private readonly Vector2 _screenPoint = screenPoint;

    protected override NodeState Move(SceneObject root, float step, Box body) =>
        Approach(root, CameraBounds.ScreenToWorld(_screenPoint), step, body);
}
