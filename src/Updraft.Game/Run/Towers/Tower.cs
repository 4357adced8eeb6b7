using Updraft.Game.Ship;

namespace Updraft.Game.Run;

/// <summary>A turret that keeps its barrel on a target, the ship unless told otherwise, and fires bursts when told to.</summary>
public sealed class Tower(SceneObject center, SceneObject pointSpawn) : Component
{
    private readonly SceneObject _center = center;
    private readonly SceneObject _pointSpawn = pointSpawn;
    private Setting _setting;
    private int _countShot;
    private float _nextTime;
    private SceneObject? _target;
    private bool _isShooting;

    public bool IsShotting => _isShooting;

    public SceneObject Center => _center;

    /// <summary>Shots fired in the tower's life.</summary>
    public int CountFired { get; private set; }

    public SceneObject? Target { get => _target; set => _target = value; }

    public Setting Current { get => _setting; init => _setting = value; }

    public void Shot(Setting setting) => (_setting, _nextTime, _isShooting, _countShot) = (setting, Clock.Time, true, 0);

    protected override void OnStart()
    {
        _target ??= PlayerManager.player.OrNull()?.Object;
        _nextTime = Clock.Time + _setting.ReloadTime;
    }

    protected override void OnUpdate()
    {
        if (GameManager.IsGameFinished || GameManager.IsGamePaused)
            return;
        Rotation();
        if (_isShooting)
            Shooting();
    }

    private void Rotation()
    {
        _target ??= PlayerManager.player.OrNull()?.Object;
        if (!_target.Exists())
            return;
        var d = _target.Position - Object.Position;
        _center.Rotation = MathF.Atan2(d.Y, d.X) * 180 / MathF.PI - 90;
    }

    private void Shooting()
    {
        if (_nextTime >= Clock.Time)
            return;
        var spread = _countShot < _setting.AngleRandom.Length ? _setting.AngleRandom[_countShot] : 0;
        Shoot(Dice.Play.Range(-spread, spread));
        _countShot++;
        if (_countShot < _setting.CountShot)
        {
            _nextTime = Clock.Time + _setting.IntervalShot;
        }
        else if (_setting.ReloadTime > 0)
        {
            // One more burst after the pause.
            (_nextTime, _countShot) = (Clock.Time + _setting.ReloadTime, 0);
            _setting = _setting with { ReloadTime = 0 };
        }
        else
        {
            _isShooting = false;
        }
    }

    // Angles of shots run counter-clockwise from up, as the barrel's do.
    private void Shoot(float addAngle)
    {
        CountFired++;
        Projectile.Take(PoolTag.ProjectileBall)?.Spawn(_pointSpawn.Position, 1, 1, addAngle + _center.Rotation, AbilityType.None);
    }

    /// <param name="AngleRandom">The spread of each shot of a burst, in degrees, by its place in the burst.</param>
    /// <param name="ReloadTime">The pause before the one extra burst.</param>
    public readonly record struct Setting(int CountShot, float IntervalShot, float ReloadTime, float[] AngleRandom)
    {
        public float[] AngleRandom { get; init; } = AngleRandom ?? [];
    }
}
