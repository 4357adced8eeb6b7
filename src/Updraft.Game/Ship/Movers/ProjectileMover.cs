namespace Updraft.Game.Ship;

/// <summary>Moves one shot, once in every fixed step.</summary>
public abstract class ProjectileMover(ProjectileMoverSetting setting)
{
    /// <summary>Above this climb speed shots speed up with the ship, so that they stay ahead of it.</summary>
    private const float EasyClimb = 5;

    protected Vector2 _direction;

    private IProjectileRigidbodyMove? _projectale;

    public static float ClimbFactor => Math.Clamp(PlayerManager.player.GetVelocity / EasyClimb, 1, 2);

    public ProjectileMoverSetting Setting { get; } = setting;
    public ParameterImproved SpeedMultiplier { get; } = new(1);
    public Vector2 Direction => _direction;
    public float CurrentSpeed { get; private set; }

    protected IProjectileRigidbodyMove Shot => _projectale ?? throw new InvalidOperationException("The mover has not started.");
    protected Vector2 Position => Shot.Body.Position;
    protected Vector2 Heading => Common.Rotation(Vector2.UnitY, Shot.Transform.Rotation);

    public void StartMove(IProjectileRigidbodyMove projectile, Vector2 direction)
    {
        (_projectale, _direction) = (projectile, direction);
        SpeedMultiplier.Reset();
        CurrentSpeed = Setting.SpeedStart * ClimbFactor;
        Face(direction);
        _StartMove();
    }

    /// <summary>The multiplier compounds with every step, until the speed settles at the maximum times the multiplier.</summary>
    public void Update(float deltaTime)
    {
        SpeedMultiplier.CalcCurrent();
        var speed = Math.Min(CurrentSpeed + Setting.Acceleration * deltaTime, Setting.SpeedMax);
        CurrentSpeed = speed * (float)SpeedMultiplier.ValueCurrent;
        _Update(deltaTime);
    }

    public virtual void ChangeDirection(Vector2 direction) => _direction = direction;

    /// <summary>Made as new for another flight, drawing again what a new mover draws.</summary>
    public virtual void Renew() => Forget();

    /// <summary>Lets go of the blocks that it holds, while its shot waits in the pool.</summary>
    public virtual void Forget() { }

    protected virtual void _StartMove() { }

    protected abstract void _Update(float deltaTime);

    protected void Face(Vector2 direction) => Common.LookAt2D(Shot.Transform, Heading, Position + direction);
}
