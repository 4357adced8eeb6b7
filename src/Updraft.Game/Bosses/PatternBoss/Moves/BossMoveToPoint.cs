/*
 * Flies the boss to a point and ends on arrival, working out the way afresh each frame because the
 * camera may move meanwhile.
 */
namespace Updraft.Game.Bosses;

/// <param name="screenPoint">In screen fractions.</param>
/// <param name="speed">Cells per second.</param>
public sealed class BossMoveToPoint(Vector2 screenPoint, float speed = 1) : BossMovePatternBase
{
    private readonly Vector2 _screenPoint = screenPoint;
    private readonly float _speed = speed;

    protected override void _Update()
    {
        if (Travel(WayTo(_screenPoint), _speed))
            EndMove();
    }
}
