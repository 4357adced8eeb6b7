/*
 * Plays the gold cube challenge through a bot and checks how its score fills, ends the run and
 * turns into coins. Start opens the challenge and hands back the score manager of that run, which
 * the tests read while combos reach it either from real shooting or by raising
 * BlockGoldChangeCombo. A run ends by a full score or by Crash.Into, and CalcRandomRewards then
 * gives the payout. The last test needs no run: it builds a generator directly and checks which
 * pattern set serves a level.
 */
namespace Updraft.Tests.Run;

public class GoldCubeTests
{
    [Fact]
    public void The_card_starts_runs_that_pay_their_score_until_the_day_is_over() => Scenario.Run(game =>
    {
        game.OpenClosedFeatures();
        game.LaunchToMain();
        (Data.CurrentLevel, Data.MaxLevel) = (2, 2);
        (Data.UpgradeSpeed, Data.UpgradePower) = (4, 5);
        var bot = new Bot(game);

        // Won by the bot's own shooting. Past 40 s the patterns come at the hardest complexity.
        var score = Start(bot);
        Assert.Equal(3000, score.MaxScore);
        bot.PlayUntil(() => GameManager.FullTimePlay > 41, timeout: 300);
        // The count is tested first because [^1] throws on an empty list.
        bot.PlayUntil(() => PatternBlock.LifePattern.Count == 0 || PatternBlock.LifePattern[^1].Complexity == ComplexityPattern.Hard);
        Assert.Equal(ComplexityPattern.Hard, PatternBlock.LifePattern[^1].Complexity);
        Assert.True(bot.PlayRun(timeout: 300));
        var won = score.GetCurrentScore;
        Assert.InRange(won, 0.5 * score.MaxScore, 1.2 * score.MaxScore);
        Assert.Equal([won, 40, 20], GameManager.CalcRandomRewards(win: true).Select(reward => reward.Count));
        game.Wait(1);
        Assert.False(
            Scenes.FindAll<Widget>().Any(widget => widget.Name == UIPreviewElementsProgressBar.UnlockBar && game.IsSeen(widget)),
            "A challenge brings no unlock nearer.");

        // Hits behind the win screen add nothing and win nothing again.
        var wins = 0;
        // Subscribed only after the win, so wins counts further finishes and must stay 0, even
        // through the second run.
        Events.GameLevelFinished.Subscribe(() => wins++);
        Events.BlockGoldChangeCombo.Call(Block.ActiveBlock.First(), 1, 5);
        Assert.Equal((won, 0), (score.GetCurrentScore, wins));
        var coins = Data.Coins;
        bot.Collect(won: true);
        Assert.Equal(coins + won, Data.Coins, precision: 3);
        Assert.Equal(100, GameManager.GetDataModeSave(GameModeID.GoldCube).Progress);

        // The second run starts from nothing, and the first run's handlers are gone with its scene.
        score = Start(bot);
        Assert.Equal(0, score.GetCurrentScore);
        var changes = 0;
        Events.CurrentScoreChanged.Subscribe(() => changes++);
        // With a MaxScore of 3000, a combo of 2 is worth 2 * 3000 / 1200 = 5 points before the
        // multiplier. One change proves that one handler answered.
        Events.BlockGoldChangeCombo.Call(Block.ActiveBlock.First(), 1, 2);
        Assert.Equal((2 * score.MaxScore / 1200 * GameManager.GetMultiplierScore, 1), (score.GetCurrentScore, changes));
        Assert.False(GameManager.IsGameFinished);

        // Lost for real, on a golden block, which no fire breaks: the score is paid as it stands.
        Crash.Into(game, bot, Crash.GoldenAhead);
        // A loss pays its score alone only below a fifth of the maximum, so the single reward
        // expected below depends on this range.
        Assert.InRange(score.GetProgress, 0, 19.9f);
        var atLoss = score.GetCurrentScore;
        // A combo of 1200 would be worth a whole MaxScore before the multiplier, enough to expose
        // a handler that still counts after the loss.
        Events.BlockGoldChangeCombo.Call(Block.ActiveBlock.First(), 1, 1200);
        Assert.Equal((atLoss, 0), (score.GetCurrentScore, wins));
        Assert.Equal([score.GetCurrentScore], GameManager.CalcRandomRewards(win: false).Select(reward => reward.Count));
        game.Wait(1);
        Assert.True(game.IsSeen(Scenes.FindAll<Widget>().Single(widget => widget.Name == Finish.ScoreCard)));
        coins = Data.Coins;
        bot.Collect(won: false);
        Assert.Equal(coins + score.GetCurrentScore, Data.Coins, precision: 3);

        game.Click(NavigationButtons.TabName(Navigation.Challenge));
        game.Wait(0.5f);
        // Two runs use up the day. Once the clock has moved on a day and the main scene is loaded
        // again, the next start counts as play 1, not 3.
        Assert.False(Scenes.FindAll<Button>().Find(button => button.Name == "PlayGoldCube")!.Interactable);
        game.Now += TimeSpan.FromDays(1);
        GameManager.LoadMainScene();
        game.TakeDailyReward();
        Start(bot);
        Assert.Equal(1, GameManager.GetDataModeSave(GameModeID.GoldCube).CountPlay);
    });

    [Theory]
    [InlineData(0.15f, false)]
    [InlineData(0.2f, true)]
    public void A_loss_pays_points_only_from_a_fifth_of_the_score(float share, bool points) => Scenario.Run(game =>
    {
        game.OpenClosedFeatures();
        game.LaunchToMain();
        Data.MaxLevel = 2;
        var bot = new Bot(game);
        var score = Start(bot);
        Crash.Into(game, bot, Crash.GoldenAhead);

        // The combos on the way in are set aside for the share under test.
        score.IncreaseCurrentScore((share * score.MaxScore - score.GetCurrentScore) / GameManager.GetMultiplierScore);
        var rewards = GameManager.CalcRandomRewards(win: false);
        Assert.Equal(points ? 3 : 1, rewards.Length);
        Assert.Equal(share * score.MaxScore, rewards[0].Count, precision: 3);
    });

    [Fact]
    public void A_very_slow_win_pays_nothing_rather_than_taking_coins() => Scenario.Run(game =>
    {
        game.OpenClosedFeatures();
        game.LaunchToMain();
        Data.MaxLevel = 2;
        // Ten frames a second keep a run of over nine minutes down to some 5,600 frames, and
        // without its collider the ship cannot crash before the end.
        game.FrameRate = 10;
        var bot = new Bot(game);
        var score = Start(bot);
        PlayerManager.player.SetColliderActive(false);

        // The bot's own combos are taken back, so that the run is won only at 561 s, with the score just full.
        bot.PlayUntil(timeout: 700, condition: () =>
        {
            // Adding the negative of the score, divided by the multiplier, brings it back to 0.
            // Doing so from 50 percent keeps the bot from winning early.
            if (score.GetProgress > 50)
                score.IncreaseCurrentScore(-score.GetCurrentScore / GameManager.GetMultiplierScore);
            return GameManager.FullTimePlay > 561;
        });
        // The missing points divided by the points for a combo of 1 give the combo that just fills
        // the score. The extra 0.01 keeps rounding from leaving it short.
        var combo = (score.MaxScore - score.GetCurrentScore) / (score.MaxScore / 1200 * GameManager.GetMultiplierScore);
        Events.BlockGoldChangeCombo.Call(Block.ActiveBlock.First(), 1, (float)combo + 0.01f);
        Assert.True(GameManager.IsGameFinished);
        Assert.Equal(0, score.GetCurrentScore);
    });

    [Fact]
    public void Levels_beyond_the_list_cycle_backwards_through_its_last_entries() => Scenario.Run(game =>
    {
        game.LaunchToMain();
        // Twelve separate instances of one type, so that IndexOf can tell which entry the
        // generator picked.
        List<StagePatternBase> sets = [.. Enumerable.Range(0, 12).Select(_ => new LevelOnePatterns())];
        var generator = new GameModeGoldBlock_Generator(GoldCubeTable.StartLine, sets, -3, new GameModeGoldBlock_ScoreManager());
        // The level is set before each read of CurrentLevel. Up to 12 the level picks its own
        // entry; from 13 on the picks run 11, 10, 12, 11, a cycle through the last three. Adding 1
        // turns the index into a level number.
        int[] used = [.. new[] { 1, 12, 13, 14, 15, 16 }.Select(level =>
        {
            Data.CurrentLevel = level;
            return sets.IndexOf(generator.CurrentLevel) + 1;
        })];
        Assert.Equal([1, 12, 11, 10, 12, 11], used);
    });

    /// <summary>
    /// Each start has its own score manager, so a caller must take the returned one and drop that
    /// of the run before.
    /// </summary>
    private static GameModeGoldBlock_ScoreManager Start(Bot bot)
    {
        bot.StartChallenge(GameModeID.GoldCube);
        return GameManager.Instance.CurrentMode.FindService<GameModeGoldBlock_ScoreManager>()!;
    }
}
