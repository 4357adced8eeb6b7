/*
 * Checks the events raised around a launch, a trip to the background and the back key. Each test
 * subscribes first, then drives the game and compares the calls it collected.
 */
namespace Updraft.Tests.Framework;

public class StartupTests
{
    [Fact]
    public void Every_scene_load_is_announced_once_from_the_first_on() => Scenario.Run(game =>
    {
        var loads = 0;
        Events.SceneLoaded.Subscribe(() => loads++);

        game.Launch();
        Assert.Equal(1, loads);

        // Loading these objects again must not double the announcement: the next scene raises the
        // count by one, from 1 to 2.
        AutoLoader.LoadAutoLoadableObjects();
        game.Stage();
        Assert.Equal(2, loads);
    });

    [Fact]
    public void A_trip_to_the_background_pauses_twice_and_resumes_twice_and_leaves_time_alone() => Scenario.Run(game =>
    {
        var calls = new List<string>();
        AutoLoader.LoadAutoLoadableObjects();
        game.Stage();
        Events.ApplicationPaused.Subscribe(() => calls.Add($"paused at {Clock.Scale}"));
        Events.ApplicationResumed.Subscribe(() => calls.Add("resumed"));

        game.Minimise();
        game.Restore();

        Assert.Equal(["paused at 1", "paused at 1", "resumed", "resumed"], calls);
    });

    [Fact]
    public void The_back_key_sets_the_flag_then_reaches_subscribers_in_order_once_per_press() => Scenario.Run(game =>
    {
        var calls = new List<string>();
        game.Stage(new SceneObject().With(new GlobalController()));
        GlobalController.OnBackButtonE.Subscribe(() => Take("popup"));
        GlobalController.OnBackButtonE.Subscribe(() => Take("screen"));

        game.Back();
        // Further frames after the press must not repeat the call.
        game.Step(3);

        Assert.Equal(["popup True", "screen False"], calls);

        // Clears the flag as a handler does that has used up the press, so popup sees True and
        // screen, called after it, sees False.
        void Take(string name)
        {
            calls.Add($"{name} {GlobalController.NeedBack}");
            GlobalController.NeedBack = false;
        }
    });
}
