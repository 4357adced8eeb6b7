/*
 * Defines the daily and weekly quests with their reward boxes, and the hub objects that show them.
 * Register fills the catalogue: Quest builds each setting from its kind, then Settings and Boxes
 * store the lists under their folders. The place in a list becomes part of the key, so reordering
 * a list changes the keys.
 */
using Updraft.Game.Economy;
using Updraft.Game.Equipment;
using Updraft.Game.Progression;

namespace Updraft.Game.Content;

/// <summary>The daily and weekly quests and their reward boxes.</summary>
public static class QuestContent
{
    /// <summary>
    /// Ten boxes, of which five quests can open the first five: the badge's factor 2 / 10 then agrees with the screen's.
    /// </summary>
    public const int Containers = 10;

    /// <summary>The quests' share of the hub: the button beside the ship, the screen and the service's starter.</summary>
    public static SceneObject[] Hub(Widget sideButtons)
    {
        // The button joins the hub's column right here, while the two returned objects are left
        // for the caller to place.
        sideButtons.AddChild(new UIQuestButton().Widget);
        return [new SceneObject(nameof(QuestSystemStarter)).With(new QuestSystemStarter()), new UIQuestsSystem().Object];
    }

    public static void Register()
    {
        // Hard currency is given with scale: false in these lists, while Soft and SkillPoint
        // amounts keep the default.
        Settings(QuestSystem.DailyFolder,
        [
            Quest<QuestDestroyBossSetting>(3, new RewardObjCurrency(CurrencyType.Soft, 10)),
            Quest<QuestStartGameLevelsSetting>(3, new RewardObjBattelPassPoint(20)),
            Quest<QuestEarnCurrencySoftScaleSetting>(25, new RewardObjCurrency(CurrencyType.Hard, 5, scale: false)),
            Quest<QuestUpgradeFireRateSetting>(2, new RewardObjCurrency(CurrencyType.Soft, 8)),
            Quest<QuestUpgradeFirePowerSetting>(2, new RewardObjChest(ChestType.Wood, 1)),
        ]);
        Settings(QuestSystem.WeeklyFolder,
        [
            Quest<QuestClearLevelSetting>(5, new RewardObjCurrency(CurrencyType.Hard, 20, scale: false)),
            Quest<QuestDestroyPatternSetting>(15, new RewardObjCurrency(CurrencyType.Soft, 40)),
            Quest<QuestOpenChestAnySetting>(5, new RewardObjBattelPassPoint(60)),
            Quest<QuestSpinTalantSetting>(3, new RewardObjCurrency(CurrencyType.SkillPoint, 2)),
            Quest<QuestBattlePassLevelUpSetting>(3, new RewardObjChest(ChestType.Gold, 1)),
        ]);

        // The balance rows take the place of these; they stay as the fallback, one reward each.
        Boxes(QuestSystem.DailyContainersFolder,
        [
            new RewardObjCurrency(CurrencyType.Soft, 20), new RewardObjBattelPassPoint(40),
            new RewardObjChest(ChestType.Wood, 1), new RewardObjCurrency(CurrencyType.SkillPoint, 2),
            new RewardObjCurrency(CurrencyType.Hard, 15, scale: false), new RewardObjCurrency(CurrencyType.Soft, 30),
            new RewardObjBattelPassPoint(60), new RewardObjChest(ChestType.Wood, 2),
            new RewardObjCurrency(CurrencyType.SkillPoint, 3), new RewardObjChest(ChestType.Gold, 1),
        ]);
        // Ten rewards, like the daily list. Neither list is tied to Containers by code, so change
        // all three together.
        Boxes(QuestSystem.WeeklyContainersFolder,
        [
            new RewardObjCurrency(CurrencyType.Hard, 30, scale: false), new RewardObjBattelPassPoint(150),
            new RewardObjChest(ChestType.Wood, 3), new RewardObjCurrency(CurrencyType.SkillPoint, 5),
            new RewardObjChest(ChestType.Gold, 1), new RewardObjCurrency(CurrencyType.Soft, 100),
            new RewardObjBattelPassPoint(250), new RewardObjChest(ChestType.Wood, 4),
            new RewardObjCurrency(CurrencyType.Hard, 60, scale: false), new RewardObjChest(ChestType.Gold, 2),
        ]);
    }

    /// <summary>
    /// The kind decides the texts, picture and name, so a caller gives only the target and the
    /// reward.
    /// </summary>
    private static T Quest<T>(double target, RewardObj reward)
        where T : QuestSetting, new()
    {
        // An object initialiser cannot read the object that it is filling, so a throwaway instance
        // is made first to learn the kind.
        var kind = new T().QuestID;
        return new T
        {
            MaxProgress = target,
            Reward = reward,
            Desp = QuestTexts.Of(kind),
            DespOne = QuestTexts.OneOf(kind),
            Icon = QuestArt.Of(kind),
            Name = kind.ToString(),
        };
    }

    /// <summary>
    /// The key joins the position and the kind, so the first quest's key ends in 0_ and its kind.
    /// The position keeps keys apart even if a kind is listed twice.
    /// </summary>
    private static void Settings(string folder, QuestSetting[] settings)
    {
        for (var i = 0; i < settings.Length; i++)
        {
            // The local is needed because the lambda may run after the loop. It would share i with
            // the other rounds, and settings[i] would then read index 5 of five quests and throw.
            var setting = settings[i];
            Catalog.Register($"{folder}/{i}_{setting.QuestID}", () => setting);
        }
    }

    /// <summary>
    /// Box keys are the bare position, 0 to 9 for ten rewards.
    /// </summary>
    private static void Boxes(string folder, RewardObj[] rewards)
    {
        for (var i = 0; i < rewards.Length; i++)
        {
            // Made outside the lambda, so each lookup that runs it gets this same box.
            var box = new RewardContainer { Rewards = [rewards[i]] };
            Catalog.Register($"{folder}/{i}", () => box);
        }
    }
}
