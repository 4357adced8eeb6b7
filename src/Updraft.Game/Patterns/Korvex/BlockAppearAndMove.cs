/*
 * Drives a block through two states that share one local position. In Appaer the Appear routine
 * moves it and OnUpdate stands aside; when the routine ends it switches to Move, and OnUpdate
 * applies velocity, side bounces and gravity. StartMove has to follow adding the component to an
 * object, because it writes that object's position.
 */
using Updraft.Game.Run;

namespace Updraft.Game.Patterns;

/// <summary>Slides a block in from the side, and then lets it fly: it falls, and bounces off the sides of the screen.</summary>
public sealed class BlockAppearAndMove(Block block) : Component
{
    private const float Gravity = 2;
    private const float TopSpeed = 20;

    private readonly Block _block = block;
    private BlockMoveState _currentState;
    private Vector2 _velosityMove;

    public enum BlockMoveState
    {
        Appaer = 0,
        Move = 1,
    }

    public void StartMove(BlockMoveState startState, Vector2 startLocalPos, Vector2 appaerLocalPos, Vector2 velocity)
    {
        (_currentState, _velosityMove, Object.LocalPosition) = (startState, velocity, startLocalPos);
        if (startState == BlockMoveState.Appaer)
            StartRoutine(Appear(startLocalPos, appaerLocalPos));
    }

    protected override void OnUpdate()
    {
        if (_currentState != BlockMoveState.Move)
            return;
        Object.LocalPosition += _velosityMove * Clock.Delta;

        var half = _block.Size.X / 2;
        // The sign is forced inwards rather than flipped, so a block still past the edge in the
        // next frame does not turn back out.
        if (Object.Position.X < CameraBounds.GetLeftX() + half)
            _velosityMove.X = Math.Abs(_velosityMove.X);
        else if (Object.Position.X > CameraBounds.GetRightX() - half)
            _velosityMove.X = -Math.Abs(_velosityMove.X);
        _velosityMove.Y = Math.Clamp(_velosityMove.Y - Gravity * Clock.Delta, -TopSpeed, TopSpeed);
    }

    private IEnumerable<Wait> Appear(Vector2 from, Vector2 to)
    {
        // Takes about one second, and the clamp makes the last step land on the target exactly.
        for (var progress = 0f; progress < 1;)
        {
            progress += Clock.Delta;
            Object.LocalPosition = Vector2.Lerp(from, to, Maths.Clamp01(progress));
            yield return Wait.Frame;
        }

        _currentState = BlockMoveState.Move;
    }
}
