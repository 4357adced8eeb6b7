namespace Updraft.Game.Ship;

/// <summary>How a kind of shot moves. Speeds are in world units per second.</summary>
public abstract class ProjectileMoverSetting
{
    private readonly float _speedStart = 1;
    private readonly float _acceleration;
    private readonly float _speedMax = 1;

    public float SpeedStart { get => _speedStart; init => _speedStart = value; }
    public float Acceleration { get => _acceleration; init => _acceleration = value; }

    /// <summary>Never below the start speed.</summary>
    public float SpeedMax { get => Math.Max(_speedMax, _speedStart); init => _speedMax = value; }

    public abstract ProjectileMover CreateMover();
}
