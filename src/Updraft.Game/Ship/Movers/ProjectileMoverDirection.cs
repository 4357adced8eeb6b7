/*
 * Flies a shot straight along its stored direction at the current speed. A change of direction
 * must also turn the shot, since the step itself leaves the rotation alone.
 */
namespace Updraft.Game.Ship;

public sealed class ProjectileMoverSettingDirection : ProjectileMoverSetting
{
    public override ProjectileMover CreateMover() => new ProjectileMoverDirection(this);
}

/// <summary>Straight flight.</summary>
public sealed class ProjectileMoverDirection(ProjectileMoverSettingDirection setting) : ProjectileMover(setting)
{
    public override void ChangeDirection(Vector2 direction)
    {
        base.ChangeDirection(direction);
        Face(direction);
    }

    protected override void _Update(float deltaTime) => Shot.Body.MoveTo(Position + _direction * CurrentSpeed * deltaTime);
}
