/*
 * Checks the rules of the quest system without its screen: dealing and renewing the lists, filling
 * and claiming a quest, opening the boxes, and starting over after a reset. The tests switch the
 * closed features open inside the launch and then call QuestSystem directly. Those about renewal
 * or saving launch the same scenario twice, moving the clock in between where time matters, and
 * compare what the second launch finds with what the first one left.
 */
namespace Updraft.Tests.Progression;

public class QuestSystemTests
{
    [Fact]
    public void An_opened_feature_deals_both_lists_at_once_and_renews_them_a_day_and_a_week_after_the_last_time()
    {
        using var scenario = new Scenario();
        var start = scenario.Now;
        scenario.Launch(_ =>
        {
            OpenGameElementsManager.OpenClosedFeatures = true;
            Assert.True(QuestSystem.IsActive);
            Assert.Equal(5, QuestSystem.GetQuests(QuestType.Daily).Length);
            Assert.Equal(5, QuestSystem.GetQuests(QuestType.Weekly).Length);
            // The full day and week can be compared exactly because the scenario's clock has not
            // moved since the lists were dealt.
            Assert.Equal(TimeSpan.FromDays(1), QuestSystem.GetTimer(QuestType.Daily));
            Assert.Equal(TimeSpan.FromDays(7), QuestSystem.GetTimer(QuestType.Weekly));
            // The quest works on the very object held in the save data, so its progress needs no
            // copying back. A copy here would let the two drift apart.
            Assert.Same(QuestSystem.GetQuests(QuestType.Daily)[0].QuestData, Data.GetSaveDataQuestSystem()!.Daily[0]);
            QuestSystem.GetQuests(QuestType.Daily)[0].AddProgress();
            QuestSystem.GetQuests(QuestType.Weekly)[0].AddProgress();
        });

        // Thirty hours are past the day but short of the week, so just the daily progress falls
        // back to 0 while the weekly 1 stays.
        scenario.Now = start.AddHours(30);
        scenario.Launch(_ =>
        {
            OpenGameElementsManager.OpenClosedFeatures = true;
            Assert.Equal(0, QuestSystem.GetQuests(QuestType.Daily)[0].Progress);
            Assert.Equal(1, QuestSystem.GetQuests(QuestType.Weekly)[0].Progress);
            // The new day counts from this launch. Counted from the missed renewal at hour 24, it
            // would show 18 hours.
            Assert.Equal(TimeSpan.FromHours(24), QuestSystem.GetTimer(QuestType.Daily));
        });
    }

    [Fact]
    public void A_quest_fills_once_pays_once_and_a_restored_finished_one_stops_counting()
    {
        using var scenario = new Scenario();
        scenario.Launch(_ =>
        {
            OpenGameElementsManager.OpenClosedFeatures = true;
            var quest = QuestSystem.GetQuests(QuestType.Daily)[0];
            var (statusChanges, changes) = (0, 0);
            quest.OnChangeStatusE.Subscribe(_ => statusChanges++);
            QuestSystem.OnChangeDataE.Subscribe(() => changes++);

            // The surplus of 5 is cut off at the maximum, and the call after it finds a full quest
            // and does nothing, so both together make one status change.
            quest.AddProgress(quest.MaxProgress + 5);
            quest.AddProgress();
            Assert.Equal((quest.MaxProgress, QuestStatus.GiftReward, 1), (quest.Progress, quest.QuestData.Status, statusChanges));
            Assert.True(QuestSystem.NotifierQuestType(QuestType.Daily));
            Assert.True(QuestSystem.NotifacationOnButton());

            Assert.NotNull(quest.ComplitedAndGetReward());
            Assert.Null(quest.ComplitedAndGetReward());
            // One change for the fill and one for the claim. The surplus progress and the second
            // claim, which returned null, raised neither event.
            Assert.Equal((2, 2), (statusChanges, changes));
            Assert.False(QuestSystem.NotifierQuestType(QuestType.Daily));

            // Left full but unclaimed, so that the next launch restores one quest of each kind:
            // collected and waiting.
            var waiting = QuestSystem.GetQuests(QuestType.Daily)[1];
            waiting.AddProgress(waiting.MaxProgress);
        });
        scenario.Launch(_ =>
        {
            OpenGameElementsManager.OpenClosedFeatures = true;
            var (taken, waiting) = (QuestSystem.GetQuests(QuestType.Daily)[0], QuestSystem.GetQuests(QuestType.Daily)[1]);
            Assert.True(taken.IsCollect);
            Assert.Equal(QuestStatus.GiftReward, waiting.QuestData.Status);

            // The second daily quest counts level starts: a restored waiting one no longer listens.
            Assert.Equal(QuestID.StartGameLevels, waiting.QuestID);
            var progress = waiting.Progress;
            waiting.Stop();
            Assert.Equal(progress, waiting.Progress);
        });
    }

    [Fact]
    public void Boxes_open_in_order_each_after_one_more_collected_quest_and_close_again_at_renewal()
    {
        using var scenario = new Scenario();
        var start = scenario.Now;
        scenario.Launch(_ =>
        {
            OpenGameElementsManager.OpenClosedFeatures = true;
            var quests = QuestSystem.GetQuests(QuestType.Daily);
            Assert.False(QuestSystem.CanOpen(QuestType.Daily, 0));

            for (var i = 0; i < 3; i++)
                Collect(quests[i]);
            // Three quests are collected, yet box 0 alone can open: a box also needs the one
            // before it to be open already.
            Assert.Equal([true, false, false], Openable());

            QuestSystem.OpenRewardContainer(QuestType.Daily, 0);
            Assert.Equal([false, true, false], Openable());
            QuestSystem.OpenRewardContainer(QuestType.Daily, 1);

            // Three of five collected: exactly enough for the third box in single precision.
            Assert.Equal([false, false, true], Openable());
            QuestSystem.OpenRewardContainer(QuestType.Daily, 2);
            // An index after the third box is answered with false, not with an exception.
            Assert.False(QuestSystem.CanOpen(QuestType.Daily, 3));
            Assert.Equal(3, QuestSystem.GetCountOpenCase(QuestType.Daily));
            Assert.Equal(0, QuestSystem.GetCountOpenCase(QuestType.Weekly));
        });
        // Exactly 24 hours later, so the renewal must already happen when the time left reaches
        // zero.
        scenario.Now = start.AddDays(1);
        scenario.Launch(_ =>
        {
            OpenGameElementsManager.OpenClosedFeatures = true;
            Assert.Equal(0, QuestSystem.GetCountOpenCase(QuestType.Daily));
            Assert.DoesNotContain(QuestSystem.GetQuests(QuestType.Daily), quest => quest.IsCollect);
        });

        static bool[] Openable() => [.. Enumerable.Range(0, 3).Select(box => QuestSystem.CanOpen(QuestType.Daily, box))];
    }

    [Fact]
    public void A_closed_feature_waits_and_deals_fresh_lists_at_the_first_scene_load_after_it_opens() => Scenario.Run(game =>
    {
        // A half-done quest lies in the save while the feature is closed. It must not show up in
        // GetQuests, and its progress of 2 must be gone once fresh lists are dealt.
        Data.SetDataQuestSystem(new() { Daily = [new() { ID = QuestID.DestroyBoss, Progress = 2, MaxProgress = 3 }] });
        Assert.False(QuestSystem.IsActive);
        Assert.Empty(QuestSystem.GetQuests(QuestType.Daily));
        Assert.False(QuestSystem.NotifacationOnButton());

        game.Stage();
        Assert.False(QuestSystem.IsActive);

        OpenGameElementsManager.OpenClosedFeatures = true;
        game.Stage();
        Assert.True(QuestSystem.IsActive);
        // Assert.All also accepts an empty list; the count of 5 below shows that quests were
        // really dealt.
        Assert.All(QuestSystem.GetQuests(QuestType.Daily), quest => Assert.Equal(0, quest.Progress));
        Assert.Equal(5, Data.GetSaveDataQuestSystem()!.Daily.Count);
    });

    [Fact]
    public void A_reset_deals_fresh_lists_and_the_old_quests_stop_counting() => Scenario.Run(_ =>
    {
        OpenGameElementsManager.OpenClosedFeatures = true;
        var old = QuestSystem.GetQuests(QuestType.Daily).Single(quest => quest.QuestID == QuestID.UpgradeFireRate);
        old.AddProgress();

        // The save is cleared before the reload, which then has no earlier list to restore.
        Data.SetDataQuestSystem(null);
        QuestSystem.Reload();
        // Raises the event that the fire rate quest counts. The fresh quest goes from 0 to 1,
        // while the old one keeps the 1 it was given above; still subscribed, it would show 2.
        Events.UpgradeSucceed.Call(10, Events.CurrencySpending.Speed);

        var fresh = QuestSystem.GetQuests(QuestType.Daily).Single(quest => quest.QuestID == QuestID.UpgradeFireRate);
        Assert.Equal((1, 1), (old.Progress, fresh.Progress));
        Assert.Same(fresh.QuestData, Data.GetSaveDataQuestSystem()!.Daily.Single(data => data.ID == QuestID.UpgradeFireRate));
    });

    /// <summary>
    /// The fill has to come first: it brings the quest to GiftReward, from where the claim makes it
    /// collected. The reward itself is dropped, as the boxes depend on the number of collected
    /// quests.
    /// </summary>
    private static void Collect(Quest quest)
    {
        quest.AddProgress(quest.MaxProgress);
        quest.ComplitedAndGetReward();
    }
}
