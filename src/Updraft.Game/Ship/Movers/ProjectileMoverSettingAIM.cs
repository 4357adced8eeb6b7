/*
 * Holds how fast a homing shot turns and which blocks it prefers, and makes a new mover on each
 * call.
 */
namespace Updraft.Game.Ship;

/// <param name="rotationSpeed">Degrees per second.</param>
public sealed class ProjectileMoverSettingAIM(float rotationSpeed, ProjectileMoverSettingAIM.TargetFilter filter)
    : ProjectileMoverSetting
{
    private readonly float _rotationSpeed = rotationSpeed;
    private readonly TargetFilter _filter = filter;

    /// <summary>The colours have the numbers of the blocks' own.</summary>
    public enum TargetFilter
    {
        /// <summary>
        /// The mover compares a filter with a block's colour as numbers, so the choices that are
        /// not colours stay below zero.
        /// </summary>
        MaxHealth = -2,
        Any = -1,
        Green = 0,
        Orange = 1,
        Red = 2,
    }

    public float RotationSpeed => _rotationSpeed;
    public TargetFilter Filter => _filter;

    public override ProjectileMover CreateMover() => new ProjectileMoverAIM(this);
}
