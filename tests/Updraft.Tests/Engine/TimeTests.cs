/*
 * Checks the clock, routines and awaits by running frames at a known rate and noting the frame or
 * time at which things happen. Game time obeys Clock.Scale while real time does not, and many
 * expected values rest on that difference. Routines belong to an object or component and end with
 * it, whereas awaits stand alone and resume on the main thread. Exceptions from either are
 * expected in the log, with other work carrying on.
 */
namespace Updraft.Tests.Engine;

public class TimeTests
{
    /// <summary>
    /// A fixed step is 0.02 s of game time, so one second at scale 2 takes 100 steps. At one frame
    /// a second the whole frame is a stall: only 0.1 s of it counts, which makes 5 steps.
    /// </summary>
    [Theory]
    [InlineData(60, 1, 50, 1)]
    [InlineData(144, 1, 50, 1)]
    [InlineData(25, 2, 100, 2)]
    [InlineData(60, 0, 0, 0)]
    [InlineData(1, 1, 5, 0.1)]
    public void Fixed_steps_follow_game_time_and_a_stall_is_not_caught_up(float rate, float scale, int steps, float time) =>
        Scenario.Run(game =>
        {
            var stepper = Scenes.Add(new Stepper());
            (game.FrameRate, Clock.Scale) = (rate, scale);

            game.Wait(1);

            Assert.Equal(steps, stepper.Deltas.Count);
            Assert.All(stepper.Deltas, delta => Assert.Equal(Clock.FixedStep, delta));
            Assert.Equal(time, Clock.Time, 1e-4f);
            Assert.Equal(Clock.RealDelta * scale, Clock.Delta);
        });

    [Fact]
    public void A_routine_runs_at_once_to_its_first_wait_and_only_real_waits_pass_while_frozen() => Scenario.Run(game =>
    {
        var calls = new List<string>();
        var owner = Scenes.Add(new SceneObject());
        Clock.Scale = 0;

        var routine = owner.StartRoutine(Steps());
        owner.StartRoutine(Follow());
        Assert.Equal("start", calls.Drain());
        // Two seconds at 60 frames a second end on frame 120. The real wait of 0.5 s takes 30
        // frames from frame 1, while the game wait begun at frame 31 stands still.
        game.Wait(2);
        Assert.Equal("frame@1 real@31", calls.Drain());

        Clock.Scale = 2;
        // At scale 2 one game second takes 30 frames, so the last wait ends on frame 150.
        game.Wait(1);
        Assert.Equal("game@150 followed", calls.Drain());

        IEnumerable<Wait> Steps()
        {
            calls.Add("start");
            yield return Wait.Frame;
            calls.Add($"frame@{Clock.Frame}");
            yield return Wait.RealSeconds(0.5f);
            calls.Add($"real@{Clock.Frame}");
            yield return Wait.Seconds(1);
            calls.Add($"game@{Clock.Frame}");
        }

        IEnumerable<Wait> Follow()
        {
            // The local is read when this body first runs, so Follow has to be started after
            // routine is assigned.
            yield return Wait.For(routine);
            calls.Add("followed");
        }
    });

    [Theory]
    [InlineData("stop one", 1)]
    [InlineData("stop all", 0)]
    [InlineData("parent off and on", 0)]
    [InlineData("destroy", 0)]
    [InlineData("disable", 2)]
    public void Routines_end_with_their_owner(string action, int survivors) => Scenario.Run(game =>
    {
        var ticks = 0;
        var owner = new Probe("", []);
        var parent = Scenes.Add(new SceneObject().Holding(new SceneObject().With(owner)));
        var first = owner.StartRoutine(Tick());
        owner.StartRoutine(Tick());

        switch (action)
        {
            case "stop one": first.Stop(); break;
            case "stop all": owner.StopRoutines(); break;
            // The tuple assigns from left to right, off and then on. The routines end at the
            // switch-off and do not resume, unlike those of a component that is merely disabled.
            case "parent off and on": (parent.Active, parent.Active) = (false, true); break;
            case "destroy": owner.Destroy(); break;
            case "disable": owner.Enabled = false; break;
        }
        // The first step lets the action take effect. With the count reset, the second adds one
        // tick for each routine still alive.
        game.Step();
        ticks = 0;
        game.Step();

        Assert.Equal(survivors, ticks);

        IEnumerable<Wait> Tick()
        {
            for (; ; ticks++)
                yield return Wait.Frame;
        }
    });

    [Fact]
    public void No_routine_starts_on_an_inactive_object_or_a_destroyed_component() => Scenario.Run(game =>
    {
        var (asleep, gone) = (new SceneObject { Active = false }, new Probe("", []));
        game.Stage(asleep, new SceneObject().With(gone));
        gone.Destroy();
        game.Step();

        // A refused start still returns a routine, one that is not running, and logs a warning.
        Assert.False(asleep.StartRoutine([Wait.Frame]).IsRunning);
        Assert.False(gone.StartRoutine([Wait.Frame]).IsRunning);
        Assert.Equal(2, game.Log.Warnings.Count);
    });

    [Fact]
    public void An_await_outlasts_a_scene_load_at_time_scale_zero() => Scenario.Run(game =>
    {
        Clock.Scale = 0;
        var task = Run();
        game.Stage();

        game.Until(() => task.IsCompletedSuccessfully);

        // Half a real second is 30 frames at 60 a second; neither the zero scale nor the scene
        // load may delay it.
        Assert.Equal(30, Clock.Frame);

        static async Task Run() => await Wait.RealSeconds(0.5f);
    });

    [Fact]
    public void An_await_comes_back_to_the_main_thread_from_any_other() => Scenario.Run(game =>
    {
        // Taken before a step passes, so this wait is already due when a worker thread awaits it.
        var overdue = Wait.Frame;
        game.Step();
        Task<Thread>[] tasks = [AfterWork(), Task.Run(() => After(Wait.Frame)), Task.Run(() => After(overdue))];

        // The main thread waits a millisecond at most and then steps, since the awaits need it
        // free to come back to it.
        while (!tasks.All(task => task.Wait(1)))
            game.Step();

        Assert.All(tasks, task => Assert.Same(Thread.CurrentThread, task.Result));

        static async Task<Thread> AfterWork()
        {
            await Task.Run(() => Thread.Sleep(10));
            return Thread.CurrentThread;
        }

        static async Task<Thread> After(Wait wait)
        {
            await wait;
            return Thread.CurrentThread;
        }
    });

    [Fact]
    public void What_throws_in_a_routine_an_await_or_a_listener_is_logged_once_and_stops_no_other() => Scenario.Run(game =>
    {
        var calls = new List<string>();
        var routine = Scenes.Add(new SceneObject()).StartRoutine([Wait.Until(() => throw new IOException("routine"))]);
        Later(() => throw new IOException("await"));
        Later(() => calls.Add("awaited"));
        App.PauseChanged.Subscribe(_ => throw new IOException("listener"));
        App.PauseChanged.Subscribe(_ => calls.Add("paused"));

        game.Step(3);
        game.Minimise();

        Assert.All(["routine", "await", "listener"], game.Log.ExpectError);
        Assert.Equal("awaited paused", calls.Drain());
        Assert.False(routine.IsRunning);

        // Being async void, it has no task to hold an exception, so what the action throws must
        // reach the log by way of the main thread's context.
        static async void Later(Action action)
        {
            await Wait.Frame;
            action();
        }
    });

    private sealed class Stepper : SceneObject
    {
        public List<float> Deltas { get; } = [];

        /// <summary>
        /// During a fixed update Clock.Delta reads as the fixed step, not the frame's own delta.
        /// </summary>
        protected override void OnFixedUpdate() => Deltas.Add(Clock.Delta);
    }
}
