/*
 * Takes the battle pass from score to reward: the thresholds of its steps, the rewards past the
 * last row, claiming, the purchases and the start of a season. Some tests call BattlePassSystem
 * directly, while others click through the hub, the pass, its offer and the store sheet. InHub
 * prepares those, with features open, tutorials off and points given before the hub loads. Score,
 * premium and claims last from one step of a test to the next, so the order of adding, claiming
 * and buying matters.
 */
namespace Updraft.Tests.Progression;

public class BattlePassTests
{
    [Fact]
    public void Steps_are_reached_at_their_thresholds_and_each_gain_is_announced_once() => Scenario.Run(game =>
    {
        game.LaunchToMain();
        // The samples show the cost of a step rising: 100 each from step 1 to 4, 120 on average
        // from 5 to 9, since 520 + 4 × 120 = 1000, and 1000 on average from 50 to 60.
        int[] steps = [0, 1, 4, 5, 9, 10, 20, 49, 50, 60];
        Assert.Equal([0f, 100, 400, 520, 1000, 1140, 2680, 9400, 10400, 20400], steps.Select(BattlePassSystem.CalcScoreReward));

        var levels = new List<int>();
        BattlePassSystem.OnNewLevelE.Subscribe(levels.Add);
        Assert.Equal((1, 52), (BattlePassSystem.CalcIndexNextReward(), BattlePassSystem.CountRewardsShow));
        // One point short of the 400 that step 4 needs, so step 4 is still the next one.
        Add(399);
        Assert.Equal(4, BattlePassSystem.CalcIndexNextReward());
        Add(1);
        Add(600);
        // Each gain announces the first step it reached: 399 points pass steps 1 to 3 and announce
        // 1, one more point reaches 4, and 600 more pass steps 5 to 9 and announce 5.
        Assert.Equal([1, 4, 5], levels);

        // Tops the score up to exactly the threshold of step 59, which counts as reached, so 60 is
        // next.
        Add(BattlePassSystem.CalcScoreReward(59) - BattlePassSystem.Score);
        Assert.Equal((60, 62), (BattlePassSystem.CalcIndexNextReward(), BattlePassSystem.CountRewardsShow));

        static void Add(float points) => BattlePassSystem.AddScore(points, Events.CurrencySpending.DEBUG, Events.CurrencyCategory.DEBUG);
    });

    [Fact]
    public void Steps_past_the_rows_repeat_the_last_ten_and_a_repeated_skin_step_still_pays() => Scenario.Run(game =>
    {
        game.LaunchToMain();
        // Each row pays its own index, so the count tells which row answered: of 55 rows, step 57
        // gets row 47, step 60 row 50 and step 64 row 54.
        var rows = Enumerable.Range(0, 55).Select(Reward? (i) => new RewardCurrency(CurrencyType.Hard, false, i)).ToArray();
        var skin = new RewardSkin(SkinShip.ID.Red, activeAlternative: true);
        rows[BattlePassSystem.LastSeasonStep] = skin;
        Assert.Equal([47d, 50, 54], new[] { 57, 60, 64 }.Select(step => BattlePassSystem.GetReward(step, rows)!.Count));

        // The skin's own step is taken first, which clears its alternative.
        skin.Collect(Events.CurrencySpending.DEBUG, Events.CurrencyCategory.DEBUG);
        // Step 59 comes back to row 49, where the skin stands. It has to be another object, since
        // the one collected above has no alternative left and could not pay the currency expected
        // below.
        var repeat = Assert.IsType<RewardSkin>(BattlePassSystem.GetReward(59, rows));
        Assert.NotSame(skin, repeat);
        var hard = CurrencyManager.GetValue(CurrencyType.Hard);
        var paid = repeat.Collect(Events.CurrencySpending.DEBUG, Events.CurrencyCategory.DEBUG);
        Assert.IsType<RewardCurrency>(Assert.Single(paid));
        Assert.True(CurrencyManager.GetValue(CurrencyType.Hard) > hard);
    });

    [Fact]
    public void Steps_are_claimed_by_clicking_once_each_and_the_premium_track_is_bought_in_the_offer()
    {
        using var scenario = new Scenario();
        scenario.Launch(game =>
        {
            // 450 points reach steps 0 to 4, as step 4 needs 400 and step 5 needs 520.
            InHub(game, points: 450);
            Assert.True(BattlePassSystem.IsHaveClaimReward());
            game.ClickAndWait(UIBattlePassSystemButton.BattlePass, 1);
            Assert.True(game.IsSeen(game.Find(UIBattlePassSystem.ClaimAll)));
            var coins = Data.Coins;
            game.ScrollToSee(UIBattlePassSystem.PassLadder, "ClaimFree1");
            game.ClickAndWait("ClaimFree1");
            Assert.Equal(coins + 480, Data.Coins);
            game.ClickAndWait(UIRewardsResult.CloseRewards);

            // Taken after the single claim, so that the differences below are what ClaimAll alone
            // has paid.
            var (points, wood, hard) = (Data.SkillsPoint, Chests.Count(ChestType.Wood), CurrencyManager.GetValue(CurrencyType.Hard));
            game.ClickAndWait(UIBattlePassSystem.ClaimAll);
            Assert.Equal((points + 2, wood + 1, hard + 20), (Data.SkillsPoint, Chests.Count(ChestType.Wood), CurrencyManager.GetValue(CurrencyType.Hard)));
            game.ClickAndWait(UIRewardsResult.CloseRewards);
            Assert.False(BattlePassSystem.IsHaveClaimReward());
            Assert.Equal(450, BattlePassSystem.Score);
            Assert.False(IsLive(UIBattlePassSystem.ClaimAll));

            // The store gets ready in its own time, and the purchase below needs it, so the test
            // waits for the state and not for a fixed time.
            game.Until(() => IAPStoreManager.IsInitialized);
            game.ClickAndWait(UIBattlePassSystem.GetPremium, 1);
            game.ClickAndWait("BuyUIBattlePassPack");
            game.ClickAndWait(StoreSheet.StoreBuy, 1);
            Assert.True(BattlePassSystem.IsPrem);

            // Every free side is taken, but the reached steps' premium sides now wait.
            Assert.True(BattlePassSystem.IsHaveClaimReward());
            // The purchase has to be settled on both sides, in the game's buffer and in the store,
            // with nothing left to deliver.
            Assert.Equal(0, PurchaseBuffer.CountBufferProduct);
            Assert.Empty(Outside.Local.Store.PendingProductIds);
        });
        scenario.Launch(game =>
        {
            InHub(game);
            Assert.True(BattlePassSystem.IsPrem);
            game.ClickAndWait(UIBattlePassSystemButton.BattlePass, 1);
            game.ScrollToSee(UIBattlePassSystem.PassLadder, "ClaimPrem1");
            // The free side was claimed in the launch before, so this also shows that claims are
            // saved.
            Assert.False(IsLive("ClaimFree1"));
            game.ClickAndWait("ClaimPrem1");
            Assert.True(SkinSystem.IsOpenSkin(SkinShip.ID.Red));
            game.ClickAndWait(UIRewardsResult.CloseRewards);
            Assert.False(IsLive("ClaimPrem1"));
            Assert.Null(BattlePassSystem.ClaimReward(0, isPrem: true));
        });
    }

    /// <summary>
    /// The plus pass lifts 0 points to 2680, the threshold of step 20. The level-up starts from 150
    /// points, past step 1, and ends at 1280, which is 140 beyond the 1140 of step 10 and so step
    /// 11: ten steps on, with the 50 points in between not carried over.
    /// </summary>
    [Theory]
    [InlineData(UIBattlePassPack.BuyPlus, 0, 2680)]
    [InlineData("Offer_battle_pass_level_up", 150, 1280)]
    public void The_plus_pass_and_a_level_up_lift_the_score_to_a_later_step(string button, float points, float score) =>
        Scenario.Run(game =>
    {
        // The level-up is tried with premium already owned and the plus pass without it, so only
        // in the latter row does the purchase itself have to bring premium.
        InHub(game, points, prem: button != UIBattlePassPack.BuyPlus);
        game.Until(() => IAPStoreManager.IsInitialized);
        if (button == UIBattlePassPack.BuyPlus)
        {
            game.ClickAndWait(UIBattlePassSystemButton.BattlePass, 1);
            game.ClickAndWait(UIBattlePassSystem.GetPremium, 1);
        }
        else
        {
            game.ClickAndWait(NavigationButtons.TabName(Navigation.Shop), 1);
            game.ScrollToSee(Shop.ShopList, button);
        }

        game.ClickAndWait(button);
        game.ClickAndWait(StoreSheet.StoreBuy, 1);
        Assert.Equal((score, true), (BattlePassSystem.Score, BattlePassSystem.IsPrem));
        Assert.Empty(Outside.Local.Store.PendingProductIds);

        // The result says what this purchase brought, not the shop's general thanks.
        Assert.Contains((button == UIBattlePassPack.BuyPlus ? PassTexts.BoughtPlus : PassTexts.BoughtLevelUp).Value, game.Texts);
        Assert.DoesNotContain(ShopTexts.SuccessDesp.Value, game.Texts);
    });

    [Fact]
    public void A_declined_plus_pass_says_so_and_leaves_the_offer_to_try_again() => Scenario.Run(game =>
    {
        InHub(game);
        game.Until(() => IAPStoreManager.IsInitialized);
        game.ClickAndWait(UIBattlePassSystemButton.BattlePass, 1);
        game.ClickAndWait(UIBattlePassSystem.GetPremium, 1);

        // A failure that names no product is not this offer's.
        PurchaseBuffer.Existing!.OnPurchaseFail(null, PurchaseFailure.Declined);
        game.Wait(0.5f);
        Assert.DoesNotContain(ShopTexts.Failure.Value, game.Texts);

        Outside.Local.Store.FailsWith = PurchaseFailure.Declined;
        game.ClickAndWait(UIBattlePassPack.BuyPlus);
        game.ClickAndWait(StoreSheet.StoreBuy, 1);
        Assert.Contains(ShopTexts.Failure.Value, game.Texts);
        Assert.Equal((0, false), (BattlePassSystem.Score, BattlePassSystem.IsPrem));

        Outside.Local.Store.FailsWith = null;
        // The failure message is closed first, to get back to the offer beneath it; the same
        // button must then work a second time.
        game.ClickAndWait(ShopCurrencyResult.PurchaseResultOk);
        game.ClickAndWait(UIBattlePassPack.BuyPlus);
        game.ClickAndWait(StoreSheet.StoreBuy, 1);
        Assert.True(BattlePassSystem.IsPrem);
    });

    [Fact]
    public void A_premium_pass_bought_before_any_season_brings_both_skins_and_a_season_starts_when_the_feature_opens() =>
        Scenario.Run(game =>
    {
        Setting.OffTutorials = true;
        game.LaunchToMain();
        game.Wait(1);
        // These points come before any season: they open no claim, and the score is back at 0 once
        // a season starts, while the premium stays.
        BattlePassSystem.AddScore(700, Events.CurrencySpending.DEBUG, Events.CurrencyCategory.DEBUG);
        BattlePassSystem.ActivatePrem(BattlePassID.battle_pass);
        Assert.True(SkinSystem.IsOpenSkin(SkinShip.ID.Red) && SkinSystem.IsOpenSkin(SkinShip.ID.Red_prem));
        Assert.False(BattlePassSystem.IsActive || BattlePassSystem.IsHaveClaimReward());

        OpenGameElementsManager.OpenClosedFeatures = true;
        // The hub is loaded again after the features open, and the season is expected to have
        // started by the time it is up.
        Scenes.Load(GameScenes.Main);
        game.Wait(1.5f);
        Assert.True(BattlePassSystem.IsActive && BattlePassSystem.IsPrem);
        Assert.Equal(0, BattlePassSystem.Score);
        Assert.True(game.IsSeen(game.Find(UIBattlePassSystemButton.BattlePass)));
    });

    /// <summary>
    /// Answers false for a widget that is missing as well as for one that is there but not live, so
    /// it can check that a button is gone.
    /// </summary>
    private static bool IsLive(string name) => Scenes.FindAll<Widget>().Any(widget => widget.Name == name && widget.IsLive);

    /// <summary>
    /// Sets everything up before the hub loads, so that the hub is built from it. Premium and
    /// points come after the features open, since the test above shows points given while they are
    /// closed falling to 0 when a season starts.
    /// </summary>
    private static void InHub(GameDriver game, float points = 0, bool prem = false)
    {
        game.OpenClosedFeatures();
        if (prem)
            BattlePassSystem.ActivatePrem(BattlePassID.battle_pass);
        Setting.OffTutorials = true;
        // Marks the preview of every feature as shown, so that none comes up over the hub in the
        // way of the clicks.
        foreach (var feature in Enum.GetValues<GameElementID>())
            OpenGameElementsManager.SetEndShowPreview(feature);
        // A high ceiling leaves room for the skill points that a claim pays, which one test counts
        // exactly.
        Data.SkillsPointMax = 100;
        BattlePassSystem.AddScore(points, Events.CurrencySpending.DEBUG, Events.CurrencyCategory.DEBUG);
        game.LaunchToMain();
        game.Wait(1.5f);
    }
}
