/*
 * Steers a shot towards a chosen block at a limited turning rate. Each step keeps the held target
 * while it lives and otherwise searches the active blocks again, then turns the shot and moves it
 * along its new heading. The search scores blocks by the setting's filter and takes the highest.
 */
using Updraft.Game.Run;

namespace Updraft.Game.Ship;

/// <summary>Homes on a block ahead of the ship, and flies straight while there is none.</summary>
public sealed class ProjectileMoverAIM(ProjectileMoverSettingAIM setting) : ProjectileMover(setting)
{
    private Block? _target;

    public override void Forget() => _target = null;

    protected override void _Update(float deltaTime)
    {
        // Height and screen are tested in the search alone, so a living target is kept even after
        // it leaves the screen.
        if (_target.OrNull() is not { IsLife: true })
            _target = Search();
        if (_target is not null)
        {
            var (rotation, reach) = (Shot.Transform.Rotation, setting.RotationSpeed * deltaTime);
            var wanted = Common.LookAt2DQuaternion(Shot.Transform, Heading, _target.Position);
            // At 180 degrees per second and a step of 0.02 seconds the reach is 3.6 degrees, so a
            // turn of 90 takes 25 steps.
            Shot.Transform.Rotation = rotation + Math.Clamp(Maths.Turn(rotation, wanted), -reach, reach);
        }
        Shot.Body.MoveTo(Position + Heading * CurrentSpeed * deltaTime);
    }

    private Block? Search()
    {
        var cell = BlockGenerator.BaseBlockSize;
        var lowest = PlayerManager.player.Object.Position.Y + cell;
        (Block? Block, double Appeal) best = (null, double.NegativeInfinity);
        foreach (var block in Block.ActiveBlock)
        {
            var isInReach = block.IsLife && block.Position.Y > lowest && CameraBounds.InScreen(block.Position, cell / 2);
            // The comparison is strict, so the first of equals wins, and a block of the wrong
            // colour, at negative infinity, cannot replace the empty start.
            if (isInReach && AppealOf(block) is var appeal && appeal > best.Appeal)
                best = (block, appeal);
        }
        return best.Block;
    }

    /// <summary>
    /// Distance is negated so that the nearest block scores highest.
    /// </summary>
    private double AppealOf(Block block) => setting.Filter switch
    {
        ProjectileMoverSettingAIM.TargetFilter.MaxHealth => block.CurrentHP,
        not ProjectileMoverSettingAIM.TargetFilter.Any when (int)setting.Filter != (int)block.GetColorType =>
            double.NegativeInfinity,
        _ => -Vector2.Distance(Position, block.Position),
    };
}
