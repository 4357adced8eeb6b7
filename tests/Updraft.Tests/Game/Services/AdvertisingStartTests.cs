/*
 * Stages the Advertising facade on its own and checks when it reports itself ready, and that this
 * happens once.
 */
namespace Updraft.Tests.Services;

public class AdvertisingStartTests
{
    [Fact]
    public void Ads_are_ready_on_a_later_frame_even_offline_and_frozen_and_leave_the_game_unpaused() => Scenario.Run(game =>
    {
        var calls = new List<string>();
        Events.ApplicationPaused.Subscribe(() => calls.Add("paused"));
        Events.ApplicationResumed.Subscribe(() => calls.Add("resumed"));
        Advertising.ModuleInitializationEvent.Subscribe(() => calls.Add($"ready {Advertising.IsInitilization}"));
        Outside.Local.Network.Reachability = Reachability.None;
        Clock.Scale = 0;

        game.Stage(new SceneObject().With(new Advertising()));
        game.AcceptConsent();
        Assert.False(Advertising.IsInitilization);
        // Consent alone is not enough: the answer arrives a frame later, although the game is
        // offline and its time stands still.
        game.Step();
        Assert.True(Advertising.IsInitilization);

        // Neither a second facade nor a second report starts anything again.
        Outside.Ads.Initialize("");
        game.Stage(new SceneObject().With(new Advertising()));
        game.Wait(1);
        // Each entry appears once, so the second facade and report raised nothing, and every pause
        // was matched by a resume.
        Assert.Equal(["paused", "resumed", "ready True"], calls);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_late_answer_counts_unless_the_facade_has_gone(bool isGone) => Scenario.Run(game =>
    {
        Outside.Local.Ads.IsStalled = true;
        game.Stage(new SceneObject().With(new Advertising()));
        game.AcceptConsent();
        if (isGone)
            Advertising.Instance.Destroy();
        game.Wait(5);
        Assert.False(Advertising.IsInitilization);

        // The held-back answer comes through on the next frame. It must still count after five
        // seconds, but not once the facade was destroyed.
        Outside.Local.Ads.IsStalled = false;
        game.Step();

        Assert.Equal(!isGone, Advertising.IsInitilization);
    });
}
