/*
 * Starts a wave where the ship is at pickup; it doesn't follow the ship.
 */
using Updraft.Game.Ship;

namespace Updraft.Game.Run;

public sealed class BonusDestroyWave(Sprite icon) : Bonus(icon)
{
    public override void Activate() => DestroyWave.PlayWave(PlayerManager.player.Object.Position);
}
