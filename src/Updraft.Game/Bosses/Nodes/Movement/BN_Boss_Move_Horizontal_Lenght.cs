using Updraft.Game.AI.BehaviourTrees;
using Updraft.Game.AI.BlackboardSystem;

namespace Updraft.Game.Bosses;

/// <summary>Sweeps from side to side for a time drawn from a range. The next sweep goes on the way this one ended.</summary>
public sealed class BN_Boss_Move_Horizontal_Lenght(Vector2 time, float speedMultiplier = 1) : BossMoveNode(speedMultiplier)
{
    private readonly Vector2 _time = time;
    private float _direction;
    private float _timer;

    public override void Construct(SceneObject owner, Blackboard blackboard)
    {
        base.Construct(owner, blackboard);
        _direction = Arena.RandomSign();
    }

    protected override bool CheckPrerequisites()
    {
        _timer = _time.Random();
        return base.CheckPrerequisites();
    }

    protected override NodeState Move(SceneObject root, float step, Box body)
    {
        var room = Arena.Screen.RoomFor(body);
        var x = root.Position.X + _direction * step;
        Arena.Bounce(ref x, ref _direction, room.Min.X, room.Max.X);
        root.Position = root.Position.WithX(x);

        _timer -= Clock.Delta;
        return _timer > 0 ? NodeState.Running : NodeState.Success;
    }
}
