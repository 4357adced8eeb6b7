/*
 * Stages the player's ship for pictures, each script on a FiringRange of its own. ShotList splices
 * these entries into the full list. A picture is taken when its script returns, so the last wait
 * picks the moment shown.
 */
namespace Updraft.Lab;

internal static class ShipShots
{
    public static readonly (string Name, Action<GameDriver> Script)[] All =
    [
        ("ship-guns", game => Firing(
            game, 2.1f, (AbilityType.Front, 1), (AbilityType.Side, 1), (AbilityType.Allies, 1), (AbilityType.Shield, 0))),
        ("ship-laser", game => Firing(game, 0.08f, (AbilityType.Laser, 1))),
        ("ship-rockets", game => Firing(game, 2.3f, (AbilityType.Rocket, 4), (AbilityType.Front, 4))),
        ("ship-cannon", game => Firing(game, 1.85f, (AbilityType.Cannon, 3), (AbilityType.Minigun, 2))),
        ("ship-boomerang", game => Firing(game, 0.24f, (AbilityType.Boomerang, 2), (AbilityType.Minigun, 0))),
        ("ship-perks", Perks),
    ];

    private static void Firing(GameDriver game, float seconds, params (AbilityType Type, int Level)[] levels)
    {
        var range = new FiringRange(game);
        range.Ship.SetShooting(speed: 3, power: 5);
        range.Wall(y: 6, hp: 900);
        // This half second passes before the levels are set, so seconds counts from the arming:
        // ship-laser is caught 0.08 s after it.
        game.Wait(0.5f);
        foreach (var (type, level) in levels)
            range[type].SetLevel(level);
        game.Wait(seconds);
    }

    private static void Perks(GameDriver game)
    {
        var range = new FiringRange(game);
        range.Wall(y: 6, hp: 900);
        Data.CurrentLevel = Data.MaxLevel = 3;
        range[AbilityType.Side].SetLevel(4);
        SelectPowerUp.AddFreeReroll(1);
        SelectPowerUp.ShowPanel(bonus: false);
        AbilityType[] offer = [AbilityType.Rocket, AbilityType.Front, AbilityType.Side];
        // Zip pairs cards and abilities in order and stops at the shorter list, so a fourth card
        // would be left as it was.
        foreach (var (card, type) in Scenes.FindAll<SelectPowerUp_Card>().Zip(offer))
            card.SetAbility(range[type]);
        game.Wait(1);
    }
}
