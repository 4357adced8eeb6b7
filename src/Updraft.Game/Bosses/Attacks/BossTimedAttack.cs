namespace Updraft.Game.Bosses;

/// <summary>An attack that fires by its own clock between a start and a stop.</summary>
public abstract class BossTimedAttack : BossAttack
{
    protected float _nextShotTime;
    private bool _isStart;

    protected virtual bool IsDue => Clock.Time > _nextShotTime;

    public virtual void StartAttack() => _isStart = true;

    public void StopAttack() => _isStart = false;

    public override void Tick(float deltaTime)
    {
        // Game time runs on behind the loss screen, where shots would pile up on one spot.
        if (_isStart && !Boss.IsHeld && IsDue)
            _nextShotTime = Clock.Time + Fire();
    }

    public override void Dispose() => StopAttack();

    /// <returns>The seconds until the next shot.</returns>
    protected abstract float Fire();
}
