/*
 * Raises BlockGenerated by hand and counts the root objects named PowerUp to check when the
 * generator places them. Fourteen events place nothing and the fifteenth places two; from then on
 * the ship's climb decides, so the test lets time pass instead of raising events.
 */
namespace Updraft.Tests.Run;

public class PowerUpGeneratorTests
{
    [Fact]
    public void From_the_fifteenth_block_it_places_two_power_ups_and_then_one_for_each_gap_the_ship_climbs() => Scenario.Run(game =>
    {
        var range = new FiringRange(game);
        // The ship has to climb through the block put ahead of it.
        ContactLayers.Player.Ignore(ContactLayers.Block);
        var placed = new Template<SceneObject>(() => new SceneObject("PowerUp"));
        Scenes.Add(new SceneObject("PowerUps").Add(new PowerUpGenerator([placed], distanceBetweenBlocks: 1.5f)));
        game.Step();
        int Count() => Scenes.Roots.ToArray().Count(root => root.Name == "PowerUp");

        var block = range.Put(0, 8, 10);
        for (var blocks = 1; blocks < 15; blocks++)
            Events.BlockGenerated.Call(block);
        Assert.Equal(0, Count());
        Events.BlockGenerated.Call(block);
        Assert.Equal(2, Count());
        Assert.All(Scenes.Roots.ToArray().Where(root => root.Name == "PowerUp"), power => Assert.InRange(
            power.Position.X, CameraBounds.BoundsX.X + 0.3f, CameraBounds.BoundsX.Y - 0.3f));

        // Gaps of 4 to 7 lines of 1.5 units, at a climb of 2.5 a second: one more within 4.2 s. Blocks count no more.
        game.Wait(4.5f);
        // In 4.5 s the ship climbs 11.25 units, more than the longest gap of 7 * 1.5 = 10.5, so a
        // third must have come.
        var count = Count();
        Assert.InRange(count, 3, 4);
        Events.BlockGenerated.Call(block);
        Assert.Equal(count, Count());
    });
}
