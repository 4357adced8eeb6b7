/*
 * Registers the settings of the beginner week with the catalog, as a factory that builds seven
 * days of five quests and the reward track. Every quest goes through the Quest helper, which needs
 * only a type and a target and looks up the rest by the quest's kind. Where a kind comes back on a
 * later day, its target is higher than before, except for the trials of a ship and a bullet, which
 * come once each.
 */
using Updraft.Game.Progression;

namespace Updraft.Game.Content;

/// <summary>The quests of the beginner week's days, each one a new player can finish, and its track of rewards.</summary>
public static class BeginnerWeekContent
{
    /// <summary>
    /// At 50 a quest the first reward, at 350, takes seven quests, and the first day's five give
    /// only 250. Adding or removing a quest changes the total that the last reward is matched to.
    /// </summary>
    public static void Register() => Catalog.Register(WeekNewPlayerSetting.Path, () => new WeekNewPlayerSetting
    {
        QuestSettingsDay1 =
        [
            Quest<QuestStartGameLevelsSetting>(1), Quest<QuestDestroyBossSetting>(1), Quest<QuestUpgradeFireRateSetting>(1),
            Quest<QuestUpgradeFirePowerSetting>(1), Quest<QuestEarnCurrencySoftSetting>(500),
        ],
        QuestSettingsDay2 =
        [
            Quest<QuestStartGameLevelsSetting>(3), Quest<QuestDestroyBossSetting>(3), Quest<QuestClearLevelSetting>(1),
            Quest<QuestOpenChestAnySetting>(1), Quest<QuestUpgradeFireRateSetting>(3),
        ],
        QuestSettingsDay3 =
        [
            Quest<QuestStartGameLevelsSetting>(5), Quest<QuestDestroyBossSetting>(5), Quest<QuestClearLevelSetting>(2),
            Quest<QuestUpgradeFirePowerSetting>(3), Quest<QuestTryAnotherShipSetting>(1),
        ],
        QuestSettingsDay4 =
        [
            Quest<QuestStartGameLevelsSetting>(7), Quest<QuestDestroyBossSetting>(8), Quest<QuestClearLevelSetting>(3),
            Quest<QuestOpenChestAnySetting>(3), Quest<QuestSpinTalantSetting>(1),
        ],
        QuestSettingsDay5 =
        [
            Quest<QuestStartGameLevelsSetting>(9), Quest<QuestDestroyBossSetting>(10), Quest<QuestClearLevelSetting>(4),
            Quest<QuestUpgradeFireRateSetting>(6), Quest<QuestEarnCurrencySoftSetting>(5000),
        ],
        QuestSettingsDay6 =
        [
            Quest<QuestStartGameLevelsSetting>(12), Quest<QuestDestroyBossSetting>(12), Quest<QuestClearLevelSetting>(5),
            Quest<QuestUpgradeFirePowerSetting>(6), Quest<QuestOpenChestAnySetting>(5),
        ],
        QuestSettingsDay7 =
        [
            Quest<QuestStartGameLevelsSetting>(15), Quest<QuestDestroyBossSetting>(15), Quest<QuestClearLevelSetting>(6),
            Quest<QuestSpinTalantSetting>(3), Quest<QuestTryAnotherBulletSetting>(1),
        ],

        // Every quest of the week is worth 50: 35 of them make 1750, the last target. Even steps keep the track tidy.
        RewardDatas = [new(350), new(700), new(1050), new(1400), new(1750)],
    });

    private static T Quest<T>(double target)
        where T : QuestSetting, new()
    {
        // The kind is an instance member, so one object is made just to read it.
        var kind = new T().QuestID;
        // The kind must be one that QuestTexts and QuestArt can answer for, since the texts and
        // the icon come from there.
        return new T { MaxProgress = target, Desp = QuestTexts.Of(kind), DespOne = QuestTexts.OneOf(kind), Name = kind.ToString(), Icon = QuestArt.Of(kind) };
    }
}
