/*
 * Checks what a scenario promises the tests: launches isolated from one another, errors that
 * surface, and clicks that obey what covers a widget. A script passed to Launch or Run plays
 * against a copy of the game with its own statics, while locals captured from the test carry
 * results between launches. Folder and calendar belong to the Scenario, so they outlast a launch.
 * The collection test depends on a helper that hands back only a weak reference to its copy.
 */
using System.Runtime.Loader;

namespace Updraft.Tests.Harness;

public class ScenarioTests
{
    [Theory]
    [InlineData(LogKind.Warning, "kept")]
    public void A_relaunch_has_fresh_statics_and_the_same_folder_and_calendar(LogKind captured, string text)
    {
        using var scenario = new Scenario();
        var firstDraw = 0;
        var end = default(DateTime);
        scenario.Launch(game =>
        {
            Assert.Equal(LogKind.Warning, captured);
            firstDraw = Dice.Play.Range(0, int.MaxValue);
            Clock.Scale = 0;
            Preferences.SetString("key", text);
            game.Wait(2);
            // Read after the wait, so the next launch must resume from the moment reached, not
            // from the first launch's start.
            end = Calendar.Now;
        });

        scenario.Launch(_ =>
        {
            Assert.Equal((1, 0), (Clock.Scale, Clock.Frame));
            Assert.Equal(text, Preferences.GetString("key"));
            Assert.Equal(end, Calendar.Now);
            Assert.Equal(firstDraw, Dice.Play.Range(0, int.MaxValue));
        });
    }

    [Fact]
    public void A_script_launched_twice_runs_its_inner_lambdas_in_the_new_copy()
    {
        using var scenario = new Scenario();
        var frames = new List<long>();
        Action<GameDriver> script = game =>
        {
            // Steps 0 frames in the first launch and 1 in the second, so the tween fires at frames
            // 1 and 2. A lambda bound to the old copy would read the wrong clock.
            game.Step(frames.Count);
            Tween.After(0, () => frames.Add(Clock.Frame));
            game.Step();
        };

        scenario.Launch(script);
        scenario.Launch(script);

        Assert.Equal([1, 2], frames);
    }

    [Fact]
    public void A_finished_launch_is_collected()
    {
        var copy = LaunchAndUseEverything();

        // A copy goes in a few collections, first its objects, then its loader; a worker thread of its start-up (the crash
        // reports) may still hold it for a moment on a busy machine.
        for (var round = 0; round < 50 && copy.IsAlive; round++)
        {
            // At most 49 pauses of 100 ms, so a leak fails after about five seconds.
            if (round > 0)
                Thread.Sleep(100);
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        Assert.False(copy.IsAlive);
    }

    [Fact]
    public void An_unexpected_error_fails_the_scenario_even_once_the_record_forgets_the_rest()
    {
        var failure = Assert.ThrowsAny<Exception>(() => Scenario.Run(game =>
        {
            Log.Warning("Low on rockets");
            Log.Error("Out of rockets");
            game.Log.ForgetAllButErrors();
            Assert.Empty(game.Log.Warnings);
        }));

        // ThrowsAny would also accept the inner Assert.Empty failing; the message tells the two
        // apart.
        Assert.Contains("Out of rockets", failure.Message);
    }

    [Fact]
    public void A_click_on_a_covered_or_unwired_widget_fails() => Scenario.Run(game =>
    {
        var cover = new Widget("Cover") { CatchesPointer = true };
        game.Stage(new Canvas { Children = [new Button("Play"), cover] });
        Assert.Throws<ScenarioException>(() => game.Click("Play"));
        Assert.Throws<ScenarioException>(() => game.Click("Cover"));

        cover.Active = false;
        game.Click("Play");
    });

    /// <summary>
    /// Kept apart from the test so that no local of its frame holds the copy during collection.
    /// </summary>
    private static WeakReference LaunchAndUseEverything()
    {
        // Tracking resurrection keeps the target visible until it is really gone, not merely
        // finalized.
        var copy = new WeakReference(null, trackResurrection: true);
        Scenario.Run(game =>
        {
            copy.Target = AssemblyLoadContext.GetLoadContext(typeof(Clock).Assembly);
            Preferences.SetInt("key", 1);
            var caption = new Label(new Font("Rubik-Medium")) { Text = "Go" };
            game.Stage(new Canvas { Children = [new Button().Holding(caption)] });
            game.Click("Go");
            GameLoop.Draw();
            Assert.Equal(Scenes.FindAll<Label>(), Scenes.FindAll<Label>().Where(game.IsSeen));
            game.Launch();
            game.Wait(1);
        });
        return copy;
    }
}
