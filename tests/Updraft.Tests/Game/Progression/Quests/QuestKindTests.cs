/*
 * Creates one live quest of each kind, drives the game through purchases, chests, upgrades and
 * three runs, and compares the progress of all quests with a full table. An event that reaches a
 * wrong quest therefore shows as clearly as one that is missed. The order of steps matters: gear
 * is worn before the quests exist, and the events of a run are raised only once its mode is
 * playing. A second test covers the coin quest whose target grows with the player's level.
 */
using Updraft.Tests.Equipment;

namespace Updraft.Tests.Progression;

public class QuestKindTests
{
    private const Events.CurrencySpending Spending = Events.CurrencySpending.DEBUG;
    private const Events.CurrencyCategory Category = Events.CurrencyCategory.DEBUG;

    /// <summary>
    /// Each kind's quest sees a few events of the game, its own among them, and must count only its own. The hub's share comes
    /// first; then a Levels run, a Boss Rush and a Gold Cube run are started and won.
    /// </summary>
    [Fact]
    public void Every_kind_counts_its_own_event_and_no_other() => Scenario.Run(game =>
    {
        OpenGameElementsManager.OpenClosedFeatures = true;
        game.LaunchToMain();
        var counted = new Dictionary<QuestID, double>();
        // Worn before the quests are made, so that these pieces are the starting point and do not
        // count as trying another.
        Gear.Wear(ItemType.Ship);
        Gear.Wear(ItemType.Trail);
        Gear.Wear(ItemType.Bullet);
        // A target of 100 is far above what any quest gets here, so none completes and stops
        // counting early. ToDictionary throws if two kinds share an ID.
        var live = Kinds().ToDictionary(setting => setting.QuestID,
            setting => setting.CreateQuest(new Quest.Data { ID = setting.QuestID, MaxProgress = 100 }));

        CurrencyManager.AddValue(CurrencyType.Soft, 7, Spending, Category);
        // Spending must not lower the count: the coin quests stay at 7 and do not fall to 4.
        CurrencyManager.AddValue(CurrencyType.Soft, -3, Spending, Category);
        // Receiving chests counts for nothing; opening one wooden and one gold chest gives 1 for
        // the wooden quest and 2 for the quest of any chest.
        Chests.Add(Spending, ChestType.Wood, 1);
        Chests.Add(Spending, ChestType.Gold, 1);
        Chests.Open(ChestType.Wood);
        Chests.Open(ChestType.Gold);
        Events.UpgradeSucceed.Call(10, Events.CurrencySpending.Speed);
        // Power is raised once for free and once for a price, and the table expects 1, so only one
        // of the two counts.
        Events.UpgradeSucceedFree.Call(Events.CurrencySpending.Power);
        Events.UpgradeSucceed.Call(10, Events.CurrencySpending.Power);
        CurrencyManager.AddValue(CurrencyType.BulletScheme, 10, Spending, Category);
        UpgradeManager.UpgradeSlot(ItemType.Bullet);
        UISkills.SkillUpgradeE.All?.Invoke(Events.CurrencySpending.DEBUG, SkillGroup.gold, 1d, 1);
        // One point above the first step of the road and exactly the first step of the pass: each
        // must count a single level.
        TrophyRoadSystem.AddScore(TrophyRoadSystem.CalcScore(0) + 1, Spending, Category);
        BattlePassSystem.AddScore(BattlePassSystem.CalcScoreReward(1), Spending, Category);

        // A new hull, the same bullets, and the same trail taken off and put back.
        Gear.Wear(ItemType.Ship, MergeType.Side);
        var trail = Inventory.GetSelectedItem(ItemType.Trail)!;
        Inventory.UnselectedItem(trail);
        Inventory.SelectedItem(trail);
        GameManager.StartGame(GameModeID.Levels);
        game.Until(() => GameManager.Instance.CurrentMode.IsPlay);
        game.Wait(3);

        var pattern = PatternBlock.LifePattern[0];
        // Raised during play, this one counts; the same event further down comes after the boss's
        // death has paused the run and must not.
        PatternBlock.OnDestroyPattern.Invoke(pattern);
        var abilities = PlayerManager.player.GetAbilityCanGrade();
        // Perks reach the player by two ways, the choice during a run and the prize for a boss.
        // Three types go through each, so both ways are covered and each perk counts once.
        foreach (var type in (AbilityType[])[AbilityType.Side, AbilityType.Laser, AbilityType.Front])
            SelectPowerUp.OnApplyPowerUp.Invoke(abilities.ToArray(), abilities.Find(a => a.Type == type)!);
        foreach (var type in (AbilityType[])[AbilityType.Allies, AbilityType.Explosion, AbilityType.Ricochet])
            WinBoss.OnApplyPowerUp.All?.Invoke(abilities.ToArray(), abilities.Find(a => a.Type == type)!);

        // Made after the mode's handlers, as a renewal during a run makes it, it still hears the death before the mode pauses
        // the run for it; the next death, paused, does not count.
        live[QuestID.DestroyBoss].Stop();
        live[QuestID.DestroyBoss] = new QuestDestroyBossSetting().CreateQuest(new() { ID = QuestID.DestroyBoss, MaxProgress = 100 });
        Events.OnBossDead?.Invoke(null!);
        Events.OnBossDead?.Invoke(null!);
        PatternBlock.OnDestroyPattern.Invoke(pattern);
        GameManager.LevelFinished();
        WinMode(game, GameModeID.BossRush);
        WinMode(game, GameModeID.GoldCube);

        // Kinds that must not move are listed with 0. A new kind has to be added both here and in
        // Kinds, or the comparison fails.
        var expected = new Dictionary<QuestID, double>
        {
            [QuestID.DestroyPattern] = 1,
            [QuestID.DestroyBoss] = 1,
            [QuestID.EarnCurrencySoft] = 7,
            [QuestID.EarnCurrencySoftSlace] = 7,
            [QuestID.OpenChestWood] = 1,
            [QuestID.OpenAnyChest] = 2,
            [QuestID.UpgradeFireRate] = 1,
            [QuestID.UpgradeFirePower] = 1,
            [QuestID.ClearAnyCallange] = 2,
            [QuestID.ClearLevel] = 1,
            [QuestID.ClearGoldenCube] = 1,
            [QuestID.ClearBossRush] = 1,
            [QuestID.TryAnotherShip] = 1,
            [QuestID.TryAnotherBullet] = 0,
            [QuestID.TryAnotherTrail] = 0,
            [QuestID.GetPerkSIDE] = 1,
            [QuestID.GetPerkLASER] = 1,
            [QuestID.GetPerkALLIES] = 1,
            [QuestID.GetPerkFRONT] = 1,
            [QuestID.GetPerkBLAST] = 1,
            [QuestID.GetPerkBOUNCE] = 1,
            [QuestID.UpgradeSlotShip] = 0,
            [QuestID.UpgradeSlotBullet] = 1,
            [QuestID.UpgradeSlotTrail] = 0,
            [QuestID.StartAnyCallenge] = 2,
            [QuestID.StartGameLevels] = 1,
            [QuestID.StartGameGoldenCube] = 1,
            [QuestID.StartGameBossRush] = 1,
            [QuestID.TrophyRoadLevelUp] = 1,
            [QuestID.BattlePassLevelUp] = 1,
            [QuestID.SpinTalant] = 1,
        };
        foreach (var (kind, quest) in live)
            counted[kind] = quest.Progress;
        // Both sides are sorted by ID, as the order of entries in a dictionary is no part of the
        // result.
        Assert.Equal(expected.OrderBy(pair => pair.Key), counted.OrderBy(pair => pair.Key));
    });

    [Fact]
    public void The_scaled_coin_target_is_fixed_at_the_level_of_its_making() => Scenario.Run(_ =>
    {
        Data.MaxLevel = 3;
        // The same 25 becomes a target of 1000 at level 3 and 4000 at level 4. The setting works
        // it out anew when read, while the quest keeps the 1000 it was made with.
        var setting = new QuestEarnCurrencySoftScaleSetting { MaxProgress = 25 };
        var quest = setting.CreateQuest();
        Data.MaxLevel = 4;
        Assert.Equal((1000, 4000), (quest.MaxProgress, setting.MaxProgress));

        // 5000 coins overshoot the target: progress stops at 1000 and the reward becomes ready to
        // collect.
        CurrencyManager.AddValue(CurrencyType.Soft, 5000, Spending, Category);
        Assert.Equal((1000, QuestStatus.GiftReward), (quest.Progress, quest.QuestData.Status));
    });

    private static void WinMode(GameDriver game, GameModeID mode)
    {
        // The previous run has to be left completely, with the main scene loaded, before another
        // mode starts. Finishing waits for play to begin, so that both the start and the win are
        // counted for this mode.
        GameManager.LoadMainScene();
        game.Until(() => !GameManager.IsGameStarted && Scenes.Current == GameScenes.Main);
        game.Step();
        GameManager.StartGame(mode);
        game.Until(() => GameManager.Instance.CurrentMode.IsPlay);
        GameManager.LevelFinished();
    }

    /// <summary>
    /// One setting for each kind under test; the order is free, since the quests are looked up by
    /// ID.
    /// </summary>
    private static QuestSetting[] Kinds() =>
    [
        new QuestDestroyPatternSetting(), new QuestDestroyBossSetting(), new QuestEarnCurrencySoftSetting(),
        new QuestEarnCurrencySoftScaleSetting(), new QuestOpenChestWoodSetting(), new QuestOpenChestAnySetting(),
        new QuestUpgradeFireRateSetting(), new QuestUpgradeFirePowerSetting(), new QuestClearAnyCallangeSetting(),
        new QuestClearLevelSetting(), new QuestClearGoldenCubeSetting(), new QuestClearBossRushSetting(),
        new QuestTryAnotherShipSetting(), new QuestTryAnotherBulletSetting(), new QuestTryAnotherTrailSetting(),
        new QuestGetPerkSIDESetting(), new QuestGetPerkLASERSetting(), new QuestGetPerkALLIESSetting(),
        new QuestGetPerkFRONTSetting(), new QuestGetPerkBLASTSetting(), new QuestGetPerkBOUNCESetting(),
        new QuestUpgradeSlotShipSetting(), new QuestUpgradeSlotBulletSetting(), new QuestUpgradeSlotTrailSetting(),
        new QuestStartAnyCallengeSetting(), new QuestStartGameLevelsSetting(), new QuestStartGameGoldenCubeSetting(),
        new QuestStartGameBossRushSetting(), new QuestTrophyRoadLevelUpSetting(), new QuestBattlePassLevelUpSetting(),
        new QuestSpinTalantSetting(),
    ];
}
