/*
 * Watches the ship play by itself in the main scene, where formations of blocks come and are shot
 * without a run being started. One test steps through many frames and keeps the smallest distance
 * that Clearance measures; the other checks who sees the formations and that a run removes them.
 */
namespace Updraft.Tests.Economy;

public class IdlePlayTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(40, 40)]
    [InlineData(5, 60)]
    public void The_ship_breaks_the_idle_formations_and_never_touches_a_block(int speed, int power) => Scenario.Run(game =>
    {
        (Data.CountPlayAllOverTime, Data.UpgradeSpeed, Data.UpgradePower) = (1, speed, power);
        var (spawned, broken, finished) = (0, 0, 0);
        PatternBlock.OnStartPattern.Subscribe(_ => spawned++);
        PatternBlock.OnDestroyPattern.Subscribe(_ => broken++);
        Events.GameFinished.Subscribe(() => finished++);
        game.LaunchToMain();
        var coins = Data.Coins;

        var closest = float.MaxValue;
        for (var frame = 0; frame < 60 * 60; frame++)
        {
            game.Step();
            // Measured after each step, so a touch that lasts a single frame still fails the test.
            closest = Math.Min(closest, Clearance());
        }

        Assert.InRange(spawned, 12, 16);
        // Up to two formations may still be alive when the loop ends.
        Assert.InRange(broken, spawned - 2, spawned);
        Assert.True(closest > 0, $"A block came within {closest} of the ship.");
        Assert.Equal((0, coins, false), (finished, Data.Coins, GameManager.IsGameFinished));
    });

    [Fact]
    public void A_run_clears_the_idle_formations_and_a_new_player_sees_none() => Scenario.Run(game =>
    {
        game.LaunchToMain();
        game.Wait(10);
        Assert.Empty(PatternBlock.LifePattern);

        // A count of 1 stands for a returning player; the scene is loaded again so that it starts
        // with that count.
        Data.CountPlayAllOverTime = 1;
        Scenes.Load(GameScenes.Main);
        game.Until(() => PatternBlock.LifePattern.Exists(pattern => pattern is IdlePattern));
        var idle = PatternBlock.LifePattern.Find(pattern => pattern is IdlePattern)!;
        game.Click(Menu.Start);
        game.Step(2);
        Assert.False(idle.Exists());
        Assert.DoesNotContain(PatternBlock.LifePattern, pattern => pattern is IdlePattern);
    });

    /// <summary>How far the nearest block is from touching the ship's box, in world units; negative when they overlap.</summary>
    private static float Clearance()
    {
        var ship = PlayerManager.player.Object.Position;
        var closest = float.MaxValue;
        foreach (var block in Block.ActiveBlock)
        {
            if (!block.IsLife)
                continue;
            var gap = Vector2.Abs(block.Position - ship) - (block.Size + new Vector2(Player.Size)) / 2;
            // Boxes overlap only if both gaps are negative, so the larger one decides: -1 across
            // and 0.5 along leaves 0.5 of room. With no living block the result is float.MaxValue.
            closest = Math.Min(closest, Math.Max(gap.X, gap.Y));
        }

        return closest;
    }
}
