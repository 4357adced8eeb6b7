/*
 * Rolls a random direction at spawn, casts along it on the first update and damages only the
 * nearest block on the screen, then fades. _Spawn has to come before Shoot, which reads the rolled
 * direction. Position answers the last hit point, or the spawn point when nothing was hit.
 */
using Updraft.Game.Run;

namespace Updraft.Game.Ship;

/// <summary>An instant line to the first block in its way. Its angle is the most that it strays to either side.</summary>
public sealed class ProjectileLine(ProjectileTag tag, LineView line, Particles hitParticle, Gradient start, Gradient end)
    : BeamProjectile(tag, line, hitParticle)
{
    private const int FadeSteps = 8;
    private const float HitMargin = 3;

    private readonly LineView _line = line;
    private readonly Particles _hitParticle = hitParticle;
    private readonly float _timeHide = 0.1f;

    // Blended in advance, because every blend is a new gradient.
    private readonly Gradient[] _fade =
        [.. Enumerable.Range(0, FadeSteps + 1).Select(step => GradientUtil.Lerp(start, end, (float)step / FadeSteps))];

    private float _timer;
    private Vector2 _direction;
    private Vector2 _lastHitPosition;

    public override Vector2 Position => _lastHitPosition;

    protected override void _Spawn()
    {
        base._Spawn();
        (_lastHitPosition, _timer) = (_rootT.Position, 0);
        _direction = Common.Rotation(Vector2.UnitY, Dice.Play.Range(-Angle, Angle));
        (_line.Fade, _line.Width, _line.From, _line.To) = (_fade[0], Size, Vector2.Zero, Vector2.Zero);
    }

    protected override void Shoot()
    {
        (_line.From, _line.To) = (_rootT.Position, _rootT.Position + _direction * CameraBounds.WorldScreenHeight);
        foreach (var hit in Cast(_direction))
        {
            // The ray also finds blocks beyond the screen, and these are passed over in favour of
            // the next one in line.
            if (!CameraBounds.InScreen(hit.Point, HitMargin))
                continue;
            _line.To = hit.Point;
            if (BlockOf(hit) is { } block)
                Hit(block, hit.Point);
            return;
        }
    }

    protected override void Fade()
    {
        _timer += Clock.Delta;
        // At 0.06 s the fraction is 0.6, and 4.8 is cut to index 4. The clamp holds a late frame
        // at index 8, the last entry.
        _line.Fade = _fade[(int)(Maths.Clamp01(_timer / _timeHide) * FadeSteps)];
        // The shot stays out of the pool until its hit particles have stopped as well.
        if (_timer > _timeHide && !_hitParticle.IsPlaying)
            ReturnToPool();
    }

    private void Hit(Block block, Vector2 point)
    {
        block.ApplyDamage(ShootingPower, AbilityParent);
        _hitParticle.Position = _lastHitPosition = point;
        _hitParticle.Play();
        ResolveHit(block.Object, point);
    }
}
