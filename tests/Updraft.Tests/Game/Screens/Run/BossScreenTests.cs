/*
 * Covers the screens around a boss: the intro that announces it and the choice of a perk after it
 * is beaten. The tests stage a run, press cards and OK by name, and compare perk levels, the stage
 * number and the clock afterwards.
 */
namespace Updraft.Tests.Screens;

public class BossScreenTests
{
    [Fact]
    public void The_intro_waits_out_a_loss_and_calls_the_boss_when_it_has_gone() => Scenario.Run(game =>
    {
        var (run, boss, calls) = (new StagedRun(game), BossTemplates.All[0].Prototype, 0);
        VSBoss.StartShow(boss, () => calls++);
        run.Lose();
        // Six seconds are far longer than the intro takes, which is over within 2.5 s of the run
        // going on, so the loss alone can be holding it back.
        game.Wait(6);
        Assert.DoesNotContain("VS", game.Texts);
        Assert.Equal(0, calls);

        GameManager.ContinueGame();
        game.Wait(1);
        Assert.Contains(game.Texts, text => text.EndsWith("\r\n" + boss.Name, StringComparison.Ordinal));
        Assert.Equal(0, calls);

        game.Wait(1.5f);
        Assert.Equal((1, false), (calls, VSBoss.isShow));
    });

    [Fact]
    public void OK_takes_the_card_chosen_last_and_starts_one_stage() => Scenario.Run(game =>
    {
        var run = new StagedRun(game).FlyTo(1);
        run.BeatBoss();
        Assert.DoesNotContain("OK", game.Texts);
        game.Click("BossPerk2");
        game.Click("BossPerk0");
        var chosen = Assert.Single(Scenes.FindAll<SelectPowerUp_Card>(), card => card.Selected.Active);
        // Read before OK is pressed, so that the later comparison shows a rise of exactly one.
        var (levels, level) = (run.Ship.CountPropertiesActive, chosen.Offered!.Level);
        var ok = game.Find(WinBoss.BossOk).ScreenBox.Center;
        game.Click(ok);
        game.CloseInterstitial();

        // The screen is still fading.
        game.Click("BossPerk1");
        // A second press on OK during the fade must not count: it would raise the perk twice or
        // move on to stage 3.
        game.Click(ok);
        game.Wait(0.5f);
        Assert.Equal("BossPerk0", chosen.Btn.Name);
        Assert.Equal((level + 1, levels + 1), (chosen.Offered.Level, run.Ship.CountPropertiesActive));
        Assert.Equal((2, 1, 1f), (Stages.Number, WinBoss.CountShow, Clock.Scale));
    });

    [Fact]
    public void With_no_perk_left_to_offer_OK_is_there_at_once() => Scenario.Run(game =>
    {
        var run = new StagedRun(game).FlyTo(1);
        // With the perks raised as far as they go, there is no card to choose, and OK cannot wait
        // for a choice.
        foreach (var perk in run.Ship.GetAllAbility())
            perk.SetLevel(int.MaxValue);
        run.BeatBoss();
        Assert.Null(SelectPowerUp.GetRandomProperties());

        game.Click(WinBoss.BossOk);
        game.CloseInterstitial();
        game.Step();
        Assert.Equal((2, 1f), (Stages.Number, Clock.Scale));
    });
}
