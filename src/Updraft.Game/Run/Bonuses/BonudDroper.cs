namespace Updraft.Game.Run;

/// <summary>Leaves pickups where blocks break. Each kind is rolled by itself.</summary>
public sealed class BonudDroper(params BonudDroper.DropChance[] drops) : Singleton<BonudDroper>, ISingletonAvtoCreateDisable
{
    private readonly DropChance[] _drops = drops;

    public static void Spawn(Vector2 position, Bonus bonus)
    {
        if (PoolManager.TakeFromPool(PoolTag.BonusObj) is not BonusObj pickup)
            return;
        pickup.Object.Position = position;
        pickup.Spawn(bonus);
    }

    protected override void InitializationSingleton() => Listen(Block.OnBlockBrokenE, Roll);

    private void Roll(Block block)
    {
        // Out of a run only the hub's idle play breaks blocks, and it pays nothing: a pickup there could never be reached,
        // and would drift down past the menus and under the tab bar.
        if (!GameManager.IsGameStarted)
            return;
        foreach (var drop in _drops)
        {
            if (Dice.Play.Range(0f, 1f) <= drop.Change)
                Spawn(block.Position, drop.Bonus);
        }
    }

    /// <param name="Change">The chance of a drop, from 0 to 1.</param>
    public readonly record struct DropChance(float Change, Bonus Bonus);
}
