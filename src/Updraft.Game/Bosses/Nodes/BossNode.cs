using Updraft.Game.AI.BehaviourTrees;
using Updraft.Game.AI.BlackboardSystem;
using Updraft.Game.Run;

namespace Updraft.Game.Bosses;

/// <summary>A leaf of a boss's tree.</summary>
public abstract class BossNode : LeafNode
{
    /// <summary>The body; empty until a node has built it.</summary>
    protected List<Block> Blocks =>
        Blackboard.TryGetVariable<List<Block>>(BlackboardKeys.BLOCK_LIST, out var blocks) ? blocks : [];

    protected SceneObject? Root =>
        Blackboard.TryGetVariable<SceneObject>(BlackboardKeys.ROOT_TRANSFORM, out var root) ? root : null;

    /// <summary>The distance that the boss's current speed covers in this tick.</summary>
    protected bool TryGetStep(float speedMultiplier, out float step)
    {
        var isKnown = Blackboard.TryGetVariable(BlackboardKeys.MOVE_SPEED_CURRENT, out float speed);
        step = speed * speedMultiplier * Arena.Cell * Clock.Delta;
        return isKnown;
    }

    /// <summary>A value that goes from x at full health to y at none.</summary>
    protected bool TryScaleByHealth(Vector2 range, out float value)
    {
        value = range.X;
        if (!Blackboard.TryGetVariable(BlackboardKeys.FULL_HEALTH, out double full)
            || !Blackboard.TryGetVariable(BlackboardKeys.CURRENT_HEALTH, out double current))
            return false;
        value += (range.Y - range.X) * Maths.Clamp01(1 - (float)(current / full));
        return true;
    }
}
