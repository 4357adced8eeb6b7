/*
 * Breaks save operations one at a time and compares what a relaunch finds. Try plays one action in
 * a Scenario of its own: Prepare sets the stage and returns the step to test, a fault hook on the
 * game's disk counts save operations and fails the chosen ones, and State sums up the result after
 * a second launch. The test first makes a run without faults to learn the old state, the new state
 * and the number of operations, then repeats the action for each operation.
 */
using Updraft.Tests.Equipment;

namespace Updraft.Tests.Persistence;

/// <summary>
/// Each operation on the save files that an action makes fails in turn, once or for good; a relaunch then finds the whole old
/// state or the whole new one, never a grant without its price.
/// </summary>
public class FailingDiskTests
{
    /// <summary>
    /// These names are matched as plain strings in Prepare and State. A name missing there falls
    /// into the default branch: the purchase in Prepare, the run rewards in State.
    /// </summary>
    public static TheoryData<string> Actions { get; } =
        ["upgrade", "chest", "merge", "talent", "offline claim", "purchase", "lost run", "won run"];

    [Theory]
    [MemberData(nameof(Actions))]
    public void An_action_on_a_failing_disk_leaves_the_whole_old_state_or_the_whole_new_one(string action)
    {
        var (old, done, operations) = Try(action, failAt: 0, forGood: false);
        Assert.NotEqual(old, done);
        // With fewer than two operations there would be no halfway state to catch. The upper bound
        // limits the work, as each operation costs two runs of two launches.
        Assert.InRange(operations, 2, 20);

        // The game tries its own saves again, but a store whose ledger refuses the order refuses the purchase.
        string[] afterOnce = action == "purchase" ? [old, done] : [done];
        var tries = Scenario.SideBySide(Enumerable.Range(1, operations), failAt =>
            (Once: Try(action, failAt, forGood: false).After, ForGood: Try(action, failAt, forGood: true).After));
        foreach (var (once, forGood) in tries)
        {
            // After a single failure the game's own retry must still reach the new state; a
            // lasting failure may end in either whole state.
            Assert.Contains(once, afterOnce);
            Assert.Contains(forGood, (string[])[old, done]);
        }
    }

    /// <summary>Answers what was kept before the action and after a relaunch, and how many save operations the action made.</summary>
    private static (string Before, string After, int Operations) Try(string action, int failAt, bool forGood)
    {
        using var scenario = new Scenario();
        var (before, after, operations) = ("", "", 0);
        scenario.Launch(game =>
        {
            var act = Prepare(game, action);
            // Lets the saves caused by the preparation finish before the state is read and the
            // hook installed, so they are not counted as the action's.
            game.Step(2);
            before = State(action);

            var seen = 0;
            game.Disk.Fault = operation =>
            {
                if (!IsSave(operation.File))
                    return null;
                seen++;
                // With failAt 3, a single fault hits the third operation alone, while a lasting
                // one hits the third and those after it. 0 fails nothing.
                var fails = failAt > 0 && (forGood ? seen >= failAt : seen == failAt);
                return fails ? new IOException("No space left on device") : null;
            };
            act();
            game.Step(3);
            // Read before the longer wait below, so later retries do not add to the count.
            operations = seen;
            // Unsaved data is allowed here, but not without the notice that tells the player.
            Assert.True(!Data.IsUnsaved || UIUnsavedNotice.IsShow);
            if (forGood)
                return;

            // Time for the retry to succeed, after which both the unsaved flag and the notice must
            // be gone.
            game.Wait(4);
            Assert.False(Data.IsUnsaved || UIUnsavedNotice.IsShow);
        });
        scenario.Launch(game =>
        {
            game.LaunchToMain();
            game.Wait(1);
            after = State(action);
        });
        return (before, after, operations);
    }

    /// <summary>
    /// Compares prefixes, so files whose names extend these count too. Operations on other files
    /// pass untouched.
    /// </summary>
    private static bool IsSave(string file) =>
        file.StartsWith("PlayerData", StringComparison.Ordinal) || file.StartsWith(Preferences.FileName, StringComparison.Ordinal)
        || file.StartsWith(LocalStore.LedgerFile, StringComparison.Ordinal);

    /// <summary>Sets the action up as a player would meet it, and answers the step that makes it.</summary>
    private static Action Prepare(GameDriver game, string action)
    {
        // These cases launch the game in their own way and return early; the rest share the
        // LaunchToMain between the two switches.
        switch (action)
        {
            case "talent":
                game.LaunchToTab(Navigation.Talant, stars: 8);
                return () => game.Click("Roll");
            case "lost run" or "won run":
                var run = new StagedRun(game).FlyTo(8);
                if (action == "won run")
                    run.Win();
                else
                    run.Lose();
                // The run is over before the old state is read, so the returned click is the step
                // under test.
                game.Wait(1);
                return () => game.Click(action == "won run" ? "WinOk" : "Replay");
        }

        game.LaunchToMain();
        switch (action)
        {
            case "upgrade":
                Data.Coins = 1e6;
                return UpgradeManager.UpgradeSpeed;
            case "chest":
                Chests.Add(Events.CurrencySpending.DEBUG, ChestType.Wood, 1);
                return () => Chests.Open(ChestType.Wood);
            case "merge":
                for (var i = 0; i < Inventory.MergeCount; i++)
                    Gear.Give(ItemType.Bullet);
                return () => Inventory.MergeAllItems(out _);
            case "offline claim":
                OfflineTimer.LastDateTime = GlobalCultureInfo.ToStringGlobalCulture(Calendar.Now.AddHours(-6));
                return () => OfflineRewards.ApplyCoin(1);
            default:
                game.Until(() => IAPStoreManager.IsInitialized);
                // The waits belong to the action, so saves made while the store window is open
                // also meet the fault.
                return () =>
                {
                    IAPStoreManager.Instance.Purchase(PurchaseAdsOffHandler.ID);
                    game.Wait(0.5f);
                    game.Click("StoreBuy");
                    game.Wait(0.5f);
                };
        }
    }

    /// <summary>What the action pays and grants.</summary>
    private static string State(string action) => action switch
    {
        "upgrade" => $"{Data.Coins} {Data.UpgradeSpeed}",
        "chest" => $"{Chests.Count(ChestType.Wood)} {Inventory.GetItems().Length}",
        "merge" => string.Join(" ", Inventory.GetItems().Select(item => $"{item.ItemType} {item.Rareness}")),
        "talent" => $"{Data.SkillsPoint} {SkillsService.CountOpenTalent}",
        "offline claim" => $"{Data.Coins} {OfflineRewards.CountClaim} {Chests.CountAll} {OfflineTimer.LastDateTime}",
        "purchase" => $"{PurchaseAdsOffHandler.ADS_OFF} {Outside.Local.Store.PendingProductIds.Count}",
        _ => $"{Data.Coins} {Data.SkillsPoint} {Chests.CountAll}",
    };
}
