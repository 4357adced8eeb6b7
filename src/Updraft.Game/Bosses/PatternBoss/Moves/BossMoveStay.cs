/*
 * Keeps the boss where it is until the run's play time reaches a target set at the start, so the
 * stay lasts longer if that time stands still.
 */
using Updraft.Game.Run;

namespace Updraft.Game.Bosses;

/// <param name="time">Seconds of the run's play time.</param>
public sealed class BossMoveStay(float time = 1) : BossMovePatternBase
{
    private readonly float _time = time;
    private float _targetTime;

    protected override void _StartMove() => _targetTime = GameManager.FullTimePlay + _time;

    protected override void _Update()
    {
        if (GameManager.FullTimePlay >= _targetTime)
            EndMove();
    }
}
