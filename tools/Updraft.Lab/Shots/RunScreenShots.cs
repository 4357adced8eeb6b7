/*
 * Photographs the screens of a run: counters, boss banners, pause, loss and win, and also the
 * hub's quit prompt. StagedRun flies, pauses or ends the run, and the local Veteran starts many of
 * the scripts from one point, 22 seconds into a run. The waits after that choose the moment of an
 * animation.
 */
namespace Updraft.Lab;

internal static class RunScreenShots
{
    public static readonly (string Name, Action<GameDriver> Script)[] All =
    [
        ("hud-start", game => new StagedRun(game).FlyTo(1.5f)),
        ("hud-counters", Counters),
        ("hud-coins-over-blocks", CoinsOverBlocks),
        ("hud-warning", game => BeforeBoss(game, 0.33f)),
        ("hud-versus", game => BeforeBoss(game, VSBoss.ShowDelay + 1.2f)),
        ("hud-boss-win", BossWin),
        ("hud-pause", game => Veteran(game).WithPerkLevels(3).Pause()),
        ("hud-pause-full", game => Veteran(game).WithPerkLevels(60).Pause()),
        ("hud-quit", Quit),
        ("hud-loss-first", game => new StagedRun(game).Lose()),
        ("hud-loss-continue", game => Loss(game, 2)),
        ("hud-loss-collect", game => Loss(game, 6)),
        ("hud-win", Win),
    ];

    /// <summary>Some way into a run of a player who has lost before, and so sees the banner.</summary>
    private static StagedRun Veteran(GameDriver game) =>
        new StagedRun(game, () => (Data.CountDead, Data.MaxLevel, Data.CurrentLevel) = (1, 2, 2)).FlyTo(22);

    private static void Counters(GameDriver game)
    {
        // The crystals start half a second before the stars and the chest, so at the end they are
        // 0.85 seconds into their flight and the others 0.35.
        var ahead = Veteran(game).Ship.Object.Position + new Vector2(-1, 3);
        UICristalAnim.ShowAnim(ahead, 8);
        game.Wait(0.5f);
        UIStars.AddStarsAnimWorld(2, ahead);
        UIChestAnim.ShowAnim(ahead, 0);
        game.Wait(0.35f);
    }

    /// <summary>The moment a block passes right under the coin counter.</summary>
    private static void CoinsOverBlocks(GameDriver game)
    {
        var run = Veteran(game);
        var score = game.Find(ScoreText.Score).ScreenBox;
        // FlyTo takes a time of the run, not a duration, so each turn advances it by 0.02 seconds
        // and tests the blocks again. From 22 seconds the search has some 38 seconds, about 1900
        // steps, before it gives up. The counter's box is read once, as it stays put on the
        // screen.
        while (!Scenes.FindAll<Block>().Any(block => score.Contains(Camera.Main!.WorldToScreen(block.Object.Position))))
        {
            if (GameManager.FullTimePlay > 60)
                throw new ScenarioException("No block passed under the coins in a minute of the run.");
            run.FlyTo(GameManager.FullTimePlay + 0.02f);
        }
    }

    private static void BeforeBoss(GameDriver game, float seconds)
    {
        Veteran(game);
        var boss = BossTemplates.All[0].Prototype;
        Events.OnStartGenerationBoss.Call(boss);
        // The empty callback means that nothing follows the banner, so the wait alone decides
        // between the warning at 0.33 seconds and the versus.
        VSBoss.StartShow(boss, () => { });
        game.Wait(seconds);
    }

    private static void BossWin(GameDriver game)
    {
        // Starts a fresh run with four perk levels, not the one from Veteran; a perk is then
        // picked to move on from the boss.
        new StagedRun(game).WithPerkLevels(4).BeatBoss();
        game.Click("BossPerk1");
        game.Wait(0.5f);
    }

    private static void Quit(GameDriver game)
    {
        game.LaunchToMain();
        game.Wait(1);
        // Back is pressed in the hub, with no run started.
        game.Back();
        game.Wait(1);
    }

    /// <summary>
    /// The same loss at two moments: 2 seconds shows the offer to continue, 6 the collecting.
    /// </summary>
    private static void Loss(GameDriver game, float seconds)
    {
        Veteran(game).WithPerkLevels(3).Lose();
        game.Wait(seconds);
    }

    private static void Win(GameDriver game)
    {
        Veteran(game).Win();
        game.Wait(0.4f);
    }
}
