namespace Updraft.Lab;

/// <summary>
/// The heaviest fight a run should see: a boss, every weapon at its top level and a field of blocks around the ship. The
/// ship's damage is kept to a trickle, so that its shots break nothing and the fight goes on; the boss still clears room for
/// its attacks, as it does in play.
/// </summary>
internal static class HeavyFight
{
    public const int Blocks = 300;
    public const int WarmFrames = 300;
    public const int Frames = 1200;

    private const int Columns = 10;
    private const double Toughness = 1e12;
    private const double Trickle = 1e-6;

    /// <param name="scale">Times the blocks, and times the rate of fire.</param>
    public static BossFight Start(GameDriver game, int scale)
    {
        var fight = new BossFight(game, BossTemplates.Pinch);
        var ship = fight.Ship;
        ship.SetColliderActive(false);
        foreach (var weapon in ship.GetAllAbility().Where(ability => ability.IsWeapon))
            weapon.SetLevel(int.MaxValue);
        ship.SetShooting(PlayerSetting.CurrentSpeed * scale, Trickle);
        foreach (var block in fight.Body)
            block.Initialize(Toughness, scoreOn: false, isBoss: true);

        // Half a block apart, so that most of the field is on the screen at once.
        var step = BlockGenerator.BaseBlockSize / 2;
        for (var index = 0; index < Blocks * scale; index++)
        {
            var block = BlockTemplates.Plain.Spawn();
            block.Initialize(Toughness, scoreOn: false, isBoss: false);

            // More blocks fill the same ground more densely, as a crowded screen would.
            var (column, row) = (index % Columns, index / Columns);
            block.Object.Position = ship.Object.Position
                + new Vector2((column - (Columns - 1) / 2f) * step, step * (4 + (float)row / scale));
            block.GetRigidbody2D.Velocity = new Vector2(0, ship.GetVelocity);
        }
        game.Step(WarmFrames);
        return fight;
    }

    /// <summary>Milliseconds of update and draw list, per frame, and the bytes allocated in all of them.</summary>
    public static (double[] Costs, long Bytes) Measure(GameDriver game)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        var costs = Figures.Time(() =>
        {
            game.Step();
            GameLoop.Draw();
        }, warm: 0, Frames);
        return (costs, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>What is on the field, to show that the fight is the one asked for.</summary>
    public static string Describe(BossFight fight) =>
        $"{Block.ActiveBlock.Count} blocks, {Shots()} shots, the boss {(fight.IsOver ? "dead" : "fighting")}";

    private static int Shots() => Enum.GetValues<PoolTag>()
        .Where(tag => tag.ToString().StartsWith("Projectile", StringComparison.Ordinal)).Sum(tag => PoolManager.CountActive(tag));
}
