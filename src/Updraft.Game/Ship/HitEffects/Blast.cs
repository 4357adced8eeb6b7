using Updraft.Game.Run;

namespace Updraft.Game.Ship;

/// <summary>The damage of an explosion.</summary>
internal static class Blast
{
    /// <summary>The block that was hit has had the shot's own damage already.</summary>
    private const double ShareOfTouched = 0.1;

    private static readonly List<Component> Caught = [];

    /// <param name="hit">The block that the shot touched, if it was one.</param>
    /// <param name="power">A factor on the damage to all blocks.</param>
    /// <param name="shareOfOthers">The part of the shot's damage that the neighbours take.</param>
    public static void Hurt(Projectile shot, Block? hit, Vector2 point, float radius, double power, double shareOfOthers)
    {
        // The grid answers with the blocks themselves, so a catch is told from the block that was hit by the block alone.
        Contacts.OverlapHolders(point, radius, Caught, ContactLayers.Block);
        for (var i = 0; i < Caught.Count; i++)
        {
            if (Block.Of(Caught[i]) is not { } block)
                continue;
            var share = block == hit ? ShareOfTouched : shareOfOthers;
            block.ApplyDamage(shot.ShootingPower * share * power, shot.AbilityParent);
        }
        Caught.Clear();
    }
}
