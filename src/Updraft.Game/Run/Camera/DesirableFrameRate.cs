/*
 * Sets the application's target frame rate once, on creation.
 */
namespace Updraft.Game.Run;

public sealed class DesirableFrameRate : Component
{
    public int FrameRate { get; init; } = 60;

    protected override void OnCreate() => App.TargetFrameRate = FrameRate;
}
