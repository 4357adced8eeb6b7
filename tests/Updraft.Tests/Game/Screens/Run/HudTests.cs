/*
 * Covers the read-outs over a run: title and score, the star, crystal and chest counters, the
 * score's pop and the frame rate. Counters change when a flying picture lands, so the tests wait
 * part of the flight, read the text, then wait out the rest. The score and frame rate widgets are
 * staged alone on a canvas, without a run.
 */
namespace Updraft.Tests.Screens;

public class HudTests
{
    [Fact]
    public void The_hud_follows_the_run_and_its_hint_goes_when_the_player_steers() => Scenario.Run(game =>
    {
        var run = new StagedRun(game);
        game.Drag(Display.Bounds.Center, Display.Bounds.Center + Vector2.UnitX);
        run.FlyTo(12);
        Assert.Contains(GameManager.GetTitle, game.Texts);
        Assert.True(GameManager.GetCurrentScore > 0);
        Assert.Equal(NumberFormatter.ToKMB(GameManager.GetCurrentScore), TextOf(game, ScoreText.Score));

        game.Click(Display.Bounds.Center);
        game.Wait(0.6f);
        Assert.DoesNotContain(RunTexts.Swipe.Value, game.Texts);
    });

    [Fact]
    public void Pickups_are_counted_when_they_land_or_at_once_when_no_picture_is_free() => Scenario.Run(game =>
    {
        var place = new StagedRun(game).Ship.Object.Position;
        // Thirteen pickups of 2 make 26. Twelve find a picture and fly; the one left over is
        // counted at once, which is the 2 seen after half a second, and the other 24 arrive on
        // landing.
        for (var i = 0; i < 13; i++)
            UIStars.AddStarsAnimWorld(2, place);
        UICristalAnim.ShowAnim(place, 30);
        game.Wait(0.5f);
        Assert.Equal("2", TextOf(game, "StarCounter"));

        game.Wait(0.7f);
        Assert.Equal("26", TextOf(game, "StarCounter"));
        game.Until(() => TextOf(game, "CrystalCounter") == "30", timeout: 4);
    });

    [Fact]
    public void A_chest_is_counted_when_it_lands() => Scenario.Run(game =>
    {
        _ = new StagedRun(game);
        // The counter is not there until a chest is on its way, and Find throws for a widget it
        // cannot find.
        Assert.Throws<ScenarioException>(() => game.Find(UIChestAnim.ChestCounter));
        Events.OnBossStartDead?.Invoke(BossTemplates.All[0].Prototype);
        game.Wait(0.3f);
        Assert.Equal("0", TextOf(game, UIChestAnim.ChestCounter));
        game.Wait(0.6f);
        Assert.Equal("1", TextOf(game, UIChestAnim.ChestCounter));
    });

    [Fact]
    public void The_score_pops_once_at_a_time_and_settles_as_it_was() => Scenario.Run(game =>
    {
        // At 50 frames a second, 0.1 s is a whole number of frames, five, so the scale can be read
        // at the very peak and end of the pop.
        game.FrameRate = 50;
        var score = new ScoreText(40, Place.Sized(200, 50));
        game.Stage(new Canvas { Children = [score.Object] });
        game.Step();

        score.Pop();
        game.Wait(0.1f);
        Assert.Equal(1.2f, score.Object.Scale.X, 3);
        // This call comes at the peak and must be ignored. The scale is back at 1 after another
        // 0.1 s and stays there, where a restarted pop would still be moving.
        score.Pop();
        game.Wait(0.1f);
        Assert.Equal(1, score.Object.Scale.X, 3);
        game.Wait(0.1f);
        Assert.Equal(Vector2.One, score.Object.Scale);
    });

    [Fact]
    public void The_frame_rate_read_out_counts_a_lone_sample_as_both_bounds() => Scenario.Run(game =>
    {
        var text = new Heading(30);
        game.Stage(new Canvas { Children = [text.With(new FPS(text))] });
        game.Wait(0.9f);
        Assert.Equal("", text.Text);
        game.Until(() => text.Text != "");
        Assert.Equal("(min:60 avg:60 max:60) ", text.Text);
    });

    /// <summary>
    /// Gives null when the widget holds no label, but throws when there is no widget of that name.
    /// </summary>
    private static string? TextOf(GameDriver game, string name) => game.Find(name).FindInChildren<Label>()?.Text;
}
