/*
 * Checks the upgrades of the main menu, paid with coins or a watched ad, and the slots paid with
 * schemes. The menu tests put levels and coins into Data before LaunchToMain, press the upgrade
 * buttons and read Data back. The last two tests skip the menu and call the upgrade rules
 * directly, one of them by moving the game's clock.
 */
namespace Updraft.Tests.Screens;

public class UpgradeTests
{
    [Fact]
    public void An_upgrade_needs_more_than_its_price_and_is_kept()
    {
        using var scenario = new Scenario();
        scenario.Launch(game =>
        {
            Data.Coins = 1000;
            game.LaunchToMain();
            game.Wait(0.5f);
            // Power takes 500 of the 1000 coins. The 500 left do not exceed the price of speed, so
            // the next press buys nothing and speed stays at 0.
            game.Click(Upgrade.UpgradePower);
            game.Click(Upgrade.UpgradeSpeed);
            game.Wait(1);
            Assert.Superset(new HashSet<string> { "1 LVL", "2 LVL", "1.0K" }, game.Texts.ToHashSet());
        });
        scenario.Launch(_ => Assert.Equal((500, 0, 1), (Data.Coins, Data.UpgradeSpeed, Data.UpgradePower)));
    }

    [Fact]
    public void The_dearer_upgrade_is_free_for_an_ad_that_is_watched_to_its_end() => Scenario.Run(game =>
    {
        (Data.UpgradeSpeed, Data.UpgradePower, Data.Coins) = (1, 2, 1500);
        game.LaunchToMain();
        game.Wait(0.5f);
        // The free offer depends on a loaded ad, so it has to be awaited before each press.
        game.Until(() => game.Texts.Contains("FREE"));
        game.Click(Upgrade.UpgradePower);
        game.SkipRewardedAd();
        // A skipped ad must hand the other button back as well as leave the level alone.
        Assert.True(((Button)game.Find(Upgrade.UpgradeSpeed)).Interactable);
        Assert.Equal(2, Data.UpgradePower);

        game.Until(() => game.Texts.Contains("FREE"));
        game.Click(Upgrade.UpgradePower);
        game.WatchRewardedAd();
        game.Wait(30);
        Assert.Equal((3, 1500), (Data.UpgradePower, Data.Coins));
        Assert.DoesNotContain("FREE", game.Texts);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Coins_still_buy_and_Start_still_starts_when_the_ad_fails_or_never_comes(bool isStalled) => Scenario.Run(game =>
    {
        (Data.UpgradeSpeed, Data.UpgradePower, Data.Coins) = (1, 2, 1500);
        game.LaunchToMain();
        game.Wait(0.5f);
        game.Until(() => game.Texts.Contains("FREE"));
        var ads = Outside.Local.Ads;
        if (isStalled)
        {
            // Expiring the loaded ad after the stall begins leaves none to show and no way to load
            // another; the other case keeps its ad and fails when showing it.
            ads.IsStalled = true;
            ads.Rewarded.Expire();
        }
        else
        {
            ads.ShowsFail = true;
        }

        game.Click(Upgrade.UpgradePower);
        game.Wait(1);
        Assert.False(game.IsAdShown);
        game.Click(Upgrade.UpgradeSpeed);
        game.Wait(1);
        // Speed rose from 1 to 2 for 1000 of the 1500 coins, and the failed ad gave power nothing.
        Assert.Equal((2, 2, 500), (Data.UpgradeSpeed, Data.UpgradePower, Data.Coins));
        game.Click(Menu.Start);
        Assert.True(GameManager.IsGameStarted);
    });

    [Fact]
    public void Free_upgrades_need_a_pause_or_three_runs_and_come_three_to_the_half_hour() => Scenario.Run(game =>
    {
        // Unreadable saved data must count as no history, so the first free upgrade is still
        // allowed.
        Preferences.SetString("FreeActive", "{ damaged");
        Take();
        // Two runs and two minutes after the first upgrade are too little; the third run allows
        // the second upgrade without more waiting.
        Data.CountTryPlayOvertime += 2;
        Assert.False(IsAllowedAfter(minutes: 2));
        Data.CountTryPlayOvertime++;
        Take();
        Assert.True(IsAllowedAfter(minutes: 6));
        Take();
        // Upgrades were taken at minutes 0, 2 and 8. At minute 29 all three lie within the half
        // hour; at minute 31 the first has dropped out.
        Assert.False(IsAllowedAfter(minutes: 21));
        Assert.True(IsAllowedAfter(minutes: 2));

        void Take()
        {
            Assert.True(IsAllowedAfter(minutes: 0));
            Upgrade.Data.Load().AddFreeUpgrade();
        }

        // Moves the clock instead of waiting, and loads the data afresh so that each check rests
        // on what was saved.
        bool IsAllowedAfter(int minutes)
        {
            game.Now += TimeSpan.FromMinutes(minutes);
            return Upgrade.Data.Load().CheckedData();
        }
    });

    [Fact]
    public void Slots_cost_the_square_of_their_next_level_in_their_own_schemes() => Scenario.Run(_ =>
    {
        Data.SetValueCurrency(ItemType.Bullet, 14);
        Data.SetValueCurrency(ItemType.Ship, 4);
        Assert.True(UpgradeManager.UpgradeSlot(ItemType.PremShip));
        Assert.False(UpgradeManager.UpgradeSlot(ItemType.Engine));
        UpgradeManager.UpgradeAllSlot();

        // Bullet pays 1 + 4 + 9 = 14 for three levels in one go. Ship pays 1 for its first level,
        // and the 3 left do not reach the 4 for the second.
        Assert.Equal((3, 0), (Data.GetLevelSlot(ItemType.Bullet), Data.GetValueCurrency(ItemType.Bullet)));
        Assert.Equal((1, 3), (Data.GetLevelSlot(ItemType.Ship), Data.GetValueCurrency(ItemType.Ship)));
    });
}
