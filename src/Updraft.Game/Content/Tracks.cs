/*
 * Registers the settings of the battle pass and the trophy road in the catalog, each under the
 * Path of its own type. Register hands over factories, so the settings objects are built when a
 * factory is invoked and not by the registration itself.
 */
using Updraft.Game.Economy;
using Updraft.Game.Equipment;
using Updraft.Game.Progression;

namespace Updraft.Game.Content;

/// <summary>The settings of the progression tracks.</summary>
public static class Tracks
{
    /// <summary>
    /// Both tracks take the description of their point from this one table.
    /// </summary>
    private const string Table = "Rewards";

    public static void Register()
    {
        Catalog.Register(BattlePass.Path, () => new BattlePass
        {
            IconPoint = new("currency/pass-point"),
            Desp = new(Table, "pass_point"),
        });
        // The order of the rewards is the order of the road, so inserting one shifts all that
        // follow it.
        Catalog.Register(TrophyRoadSetting.Path, () => new TrophyRoadSetting
        {
            IconPoint = new("currency/trophy"),
            DespPoint = new(Table, "trophy_point"),

            // Ten are listed before the player gets there: the first rows of the balance file.
            Rewards =
            [
                new RewardObjCurrency(CurrencyType.Soft, 60), new RewardObjChest(ChestType.Wood, 2),
                new RewardObjCurrency(CurrencyType.SkillPoint, 4), new RewardObjCurrency(CurrencyType.Hard, 30),
                new RewardObjChest(ChestType.Gold, 1), new RewardObjRandomScheme(3),
                new RewardObjCurrency(CurrencyType.Soft, 80), new RewardObjChest(ChestType.Wood, 3),
                new RewardObjCurrency(CurrencyType.SkillPoint, 5), new RewardObjCurrency(CurrencyType.Hard, 40),
                new RewardObjCurrency(CurrencyType.Soft, 100),
            ],
        });
    }
}
