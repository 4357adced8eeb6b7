using Updraft.Game.Economy;
using Updraft.Game.Equipment;
using Updraft.Game.Progression;

namespace Updraft.Game.Content;

/// <summary>The daily reward's weeks, and the hub's share of the daily reward and the battle pass.</summary>
public static class PassContent
{
    /// <summary>What the premium track brings, as the offer shows it.</summary>
    private static RewardObj[] PremiumRewards =>
    [
        new RewardObjSkin(SkinShip.ID.Red_prem),
        new RewardObjCurrency(CurrencyType.Hard, 600, scale: false),
        new RewardObjChest(ChestType.Gold, 6),
        new RewardObjCurrency(CurrencyType.SkillPoint, 60, scale: false),
    ];

    public static void Register()
    {
        Week(EveryDayReward.StandardWeek);
        foreach (var tutorial in EveryDayRewardSatting.TutorialIDs)
            Week(tutorial);
    }

    /// <summary>Puts the battle pass's button in a column of the hub, and brings the popups.</summary>
    public static SceneObject[] Build(Widget column)
    {
        var button = column.Add(new UIBattlePassSystemButton());
        column.Holding(button.Button);
        return
        [
            new SceneObject(nameof(BattlePassSystemStarter)).With(new BattlePassSystemStarter()),
            new UIBattlePassSystem().Object,
            new UIBattlePassPack(OfferContent.BattlePass, OfferContent.BattlePassPlus, OfferContent.BattlePassLevelUp, PremiumRewards).Object,
            new UIEveryDayReward().Object,
        ];
    }

    // The amounts are the balance file's: a week only says how many days it has.
    private static void Week(string id) => Catalog.Register($"{EveryDayRewardSatting.Folder}/{id}", () => new EveryDayRewardSatting
    {
        ID = id,
        Days = [.. Enumerable.Range(0, EveryDayReward.DaysShown).Select(_ => new RewardObjCurrency(CurrencyType.Soft, 80))],
    });
}
