/*
 * Checks tweens and timelines by stepping a game and comparing the values written to a target and
 * the order of the callbacks. Many tests run at 16 frames a second, where a frame is exactly
 * 0.0625 s and the expected values come out exact. They cover looping, scaled and unscaled time,
 * the layout of a timeline, and killing, completing and restarting, including from inside a
 * tween's own callbacks. The callback log shows that each ending is reported once.
 */
namespace Updraft.Tests.Engine;

public class TweenTests
{
    /// <summary>
    /// The delay of 0.125 s is two frames at 2, and then each of the four frames of a loop adds 2.
    /// The delay is not repeated. With Restart the end of an earlier loop shows the next one's
    /// start, so 10 appears only at the very end.
    /// </summary>
    [Theory]
    [InlineData(1, LoopMode.Restart, "2 2 4 6 8 10 10 10 10 done killed")]
    [InlineData(2, LoopMode.Restart, "2 2 4 6 8 2 4 6 8 10 done killed")]
    [InlineData(2, LoopMode.BackAndForth, "2 2 4 6 8 10 8 6 4 2 done killed")]
    [InlineData(Tween.Endless, LoopMode.BackAndForth, "2 2 4 6 8 10 8 6 4 2 4")]
    public void A_tween_waits_once_and_then_loops(int loops, LoopMode mode, string expected) => Scenario.Run(game =>
    {
        var (seen, ends, target) = (new List<string>(), new List<string>(), new SceneObject { LocalRotation = 2 });
        game.FrameRate = 16;
        target.TweenRotation(10, 0.25f).Delayed(0.125f).Looped(loops, mode)
            .OnComplete(() => ends.Add("done")).OnKill(() => ends.Add("killed"));

        // Only the words that start with a digit are values, so their count is the number of
        // frames to run; the others are the callbacks expected.
        while (seen.Count < expected.Split(' ').Count(word => char.IsDigit(word[0])))
        {
            game.Step();
            seen.Add($"{target.LocalRotation}");
        }

        Assert.Equal(expected, string.Join(' ', seen.Concat(ends)));
    });

    [Fact]
    public void Only_unscaled_tweens_run_while_frozen_and_a_paused_one_keeps_its_place() => Scenario.Run(game =>
    {
        var (scaled, unscaled, paused) = (new SceneObject(), new SceneObject(), new SceneObject());
        scaled.TweenRotation(100, 1);
        unscaled.TweenRotation(100, 1).Unscaled().Eased(Ease.InQuad);
        var held = paused.TweenRotation(100, 1).Unscaled();

        Clock.Scale = 0;
        held.Pause();
        game.Wait(0.3f);
        held.Play();
        game.Wait(0.2f);

        // The scaled tween never moves. The unscaled one ran 0.5 s under InQuad, 0.5 * 0.5 * 100 =
        // 25, and the paused one only the last 0.2 s, which gives 20.
        Assert.Equal("0 25 20", $"{scaled.LocalRotation:0} {unscaled.LocalRotation:0} {paused.LocalRotation:0}");
    });

    [Fact]
    public void A_timeline_lays_out_its_steps_and_each_starts_from_the_value_it_finds() => Scenario.Run(game =>
    {
        var (calls, target) = (new List<string>(), new SceneObject());
        game.FrameRate = 16;
        // Join shares the start of the step before it, so the first block lasts 2 s, as long as
        // its longest tween. The callback falls at 2, the interval ends at 3 and the second move
        // runs from 3 to 4. Insert and timed callbacks sit at absolute times and do not push the
        // rest along.
        new Timeline()
            .Append(target.TweenLocalX(10, 1)).Join(target.TweenLocalY(4, 2)).Callback(Note)
            .Interval(1).Append(target.TweenLocalX(20, 1))
            .Insert(0.25f, target.TweenRotation(8, 0.5f)).Callback(0.5f, Note).Callback(3.5f, Note).OnComplete(Note);

        game.Wait(5);

        // At 3.5 the second move is halfway from the 10 it found to 20, hence 15.
        Assert.Equal("0.5:<5,1>,4 2:<10,4>,8 3.5:<15,4>,8 4:<20,4>,8", calls.Drain());

        void Note() => calls.Add($"{Clock.Time}:<{target.LocalPosition.X},{target.LocalPosition.Y}>,{target.LocalRotation}");
    });

    /// <summary>
    /// With a half of 0.002 s all four loops fit into a single frame, and still no callback may be
    /// lost or repeated. Back and forth has two forward loops out of four, so the callbacks come
    /// twice.
    /// </summary>
    [Theory]
    [InlineData(LoopMode.Restart, 0.5, 4)]
    [InlineData(LoopMode.Restart, 0.002, 4)]
    [InlineData(LoopMode.BackAndForth, 0.5, 2)]
    [InlineData(LoopMode.BackAndForth, 0.002, 2)]
    public void Callbacks_come_once_in_every_forward_loop(LoopMode mode, float half, int times) => Scenario.Run(game =>
    {
        var calls = new List<string>();
        new Timeline().Callback(() => calls.Add("a")).Interval(half).Callback(() => calls.Add("b")).Interval(half)
            .Callback(() => calls.Add("c")).Looped(4, mode);

        game.Wait(5);

        Assert.Equal(string.Join(' ', Enumerable.Repeat("a b c", times)), calls.Drain());
    });

    [Fact]
    public void Every_loop_of_a_timeline_looks_like_the_first() => Scenario.Run(game =>
    {
        var (seen, target) = (new List<float>(), new SceneObject());
        game.FrameRate = 16;
        new Timeline().Append(target.TweenRotation(8, 0.25f)).Join(target.TweenRotation(20, 0.25f).Delayed(0.25f)).Looped();

        for (var i = 0; i < 16; i++)
        {
            game.Step();
            seen.Add(target.LocalRotation);
        }

        // The delayed tween starts from the 8 left by the first and climbs by 3 a frame. The ninth
        // value is 2 again because each loop begins from the original 0, not from the 20 reached.
        Assert.Equal([2, 4, 6, 8, 11, 14, 17, 0, 2, 4, 6, 8, 11, 14, 17, 0], seen);
    });

    /// <summary>
    /// Half a second in, the rotation is 5, and a plain kill leaves it there. Completing runs the
    /// callbacks of all the remaining loops, so three loops give three steps. An endless timeline
    /// has no end to reach: it goes back to 0 and reports only the kill.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 5, "inner killed")]
    [InlineData(true, 1, 20, "step done inner killed")]
    [InlineData(true, 3, 20, "step step step done inner killed")]
    [InlineData(true, Tween.Endless, 0, "inner killed")]
    public void Killing_by_target_stops_or_completes(bool complete, int loops, float end, string expected) => Scenario.Run(game =>
    {
        var (calls, target) = (new List<string>(), new SceneObject());
        var bystander = new SceneObject().TweenRotation(1, 9);
        new Timeline().For(target).Append(target.TweenRotation(10, 1).OnKill(() => calls.Add("inner")))
            .Callback(() => calls.Add("step")).Append(target.TweenRotation(20, 1)).Looped(loops)
            .OnComplete(() => calls.Add("done")).OnKill(() => calls.Add("killed"));
        game.Wait(0.5f);

        target.KillTweens(complete);
        // The second call finds nothing left to kill and must add nothing to the log.
        target.KillTweens(complete);
        game.Wait(3);

        Assert.Equal(end, target.LocalRotation, 1e-3f);
        Assert.Equal(expected, calls.Drain());
        Assert.True(bystander.IsPlaying);
    });

    [Theory]
    [InlineData(false, false, 0, "killed")]
    [InlineData(false, true, 0, "killed")]
    [InlineData(true, false, 10, "next done killed")]
    [InlineData(true, true, 10, "next done killed")]
    public void A_callback_can_kill_its_timeline(bool complete, bool nested, float end, string expected) => Scenario.Run(game =>
    {
        // For marks the outermost timeline, so in the nested case a callback deep inside ends the
        // parent that is running it. Without completion the next callback, due at the same moment,
        // must not come.
        var (calls, target) = (new List<string>(), new SceneObject());
        var steps = new Timeline().Interval(0.21f).Callback(() => target.KillTweens(complete))
            .Callback(() => calls.Add("next")).Append(target.TweenRotation(10, 1));
        (nested ? new Timeline().Append(steps) : steps).For(target)
            .OnComplete(() => calls.Add("done")).OnKill(() => calls.Add("killed"));

        game.Wait(0.5f);

        Assert.Equal((end, expected), (target.LocalRotation, calls.Drain()));
    });

    [Fact]
    public void A_tween_can_be_completed_from_its_own_writes_and_replaced_from_its_end() => Scenario.Run(game =>
    {
        var (calls, target, shown) = (new List<string>(), new SceneObject(), 0.0);
        Tween.Count(0, 100, 9, Write).For(target).OnComplete(() =>
        {
            calls.Add("done");
            target.KillTweens(complete: true);
            target.TweenRotation(5, 0.1f);
        });

        game.Wait(1);

        Assert.Equal((100, 5, "done"), (shown, target.LocalRotation, calls.Drain()));

        void Write(double value)
        {
            shown = value;
            // The write during completion comes before "done" is noted, so it calls KillTweens
            // again from within the first call. Completion has to withstand this without recursing
            // endlessly or reporting twice.
            if (value < 1 || calls.Count == 0)
                target.KillTweens(complete: true);
        }
    });

    [Fact]
    public void A_held_timeline_started_again_plays_as_a_fresh_one_from_the_values_it_finds() => Scenario.Run(game =>
    {
        var (calls, kept, fresh) = (new List<string>(), new SceneObject(), new SceneObject());
        game.FrameRate = 16;
        // Kept in a variable so that its End can be changed before each restart of the timeline
        // that holds it.
        var reach = kept.TweenLocalX(0, 0.5f);
        var flight = Build(kept, reach, "kept").Held();
        game.Step(20);
        // Twenty frames while held must change nothing and call nothing.
        Assert.Equal((Vector2.Zero, 0f, ""), (kept.LocalPosition, kept.LocalRotation, calls.Drain()));

        // It runs to its end, is cut short, and starts again from where the cut left it, each time going elsewhere.
        foreach (var (frames, end) in new[] { (24, 10f), (5, 20f), (24, -10f) })
        {
            (fresh.LocalPosition, fresh.LocalRotation) = (kept.LocalPosition, kept.LocalRotation);
            reach.End = end;
            flight.Restart();
            // The twin is built anew from the same values and compared after each frame, so it
            // defines what a restart should look like. A full run takes 1 s, or 16 frames: 24
            // frames go past the end and 5 cut it short.
            var twin = Build(fresh, fresh.TweenLocalX(end, 0.5f), "fresh");
            for (var frame = 0; frame < frames; frame++)
            {
                game.Step();
                Assert.Equal((fresh.LocalPosition, fresh.LocalRotation), (kept.LocalPosition, kept.LocalRotation));
            }
            twin.Kill();
        }

        Assert.Equal((new Vector2(-10, 0), 90f), (kept.LocalPosition, kept.LocalRotation));
        // In the second run the twin is killed first, and the cut-short timeline reports its own
        // end only when Restart begins the third run, so "fresh:end" precedes "kept:end" there.
        Assert.Equal("kept fresh kept:end fresh:end fresh:end kept:end kept fresh kept:end fresh:end", calls.Drain());

        Timeline Build(SceneObject target, ValueTween<float> first, string name) => new Timeline()
            .Append(first).Join(target.TweenRotation(90, 0.25f).From(30).Delayed(0.125f)).Callback(() => calls.Add(name))
            .Append(target.TweenLocalX(-5, 0.25f).Looped(2, LoopMode.BackAndForth).Eased(Ease.OutQuad)).For(target)
            .OnKill(() => calls.Add($"{name}:end"));
    });

    [Fact]
    public void A_tween_started_again_during_the_tweens_pass_waits_for_the_next_as_a_new_one_does() => Scenario.Run(game =>
    {
        var (kept, fresh, seen) = (new SceneObject(), new SceneObject(), new List<string>());
        game.FrameRate = 16;
        Tween? again = null;
        // Created before the other tween and due on the fourth frame. If a restarted tween still
        // moved in the same pass, kept would show 2.5 while the new tween on fresh showed 0.
        Tween.After(0.25f, () =>
        {
            kept.LocalRotation = fresh.LocalRotation = 0;
            again!.Restart();
            fresh.TweenRotation(10, 0.25f);
        });
        again = kept.TweenRotation(10, 0.25f);

        // Values are noted before each step, so the first entry is the untouched start.
        for (var frame = 0; frame < 8; frame++, game.Step())
            seen.Add($"{kept.LocalRotation}/{fresh.LocalRotation}");

        Assert.Equal("0/0 2.5/0 5/0 7.5/0 0/0 2.5/2.5 5/5 7.5/7.5", string.Join(' ', seen));
    });

    [Fact]
    public void A_tween_dies_with_its_target_or_when_it_throws_and_does_not_complete() => Scenario.Run(game =>
    {
        var (calls, target) = (new List<string>(), Scenes.Add(new SceneObject()));
        // One tween loses its target and the other throws on a write; both must report a kill and
        // neither a completion.
        Tween[] tweens = [target.TweenRotation(10, 1), Tween.Count(0, 1, 1, _ => throw new IOException("Boom"))];
        foreach (var tween in tweens)
            tween.OnComplete(() => calls.Add("done")).OnKill(() => calls.Add("killed"));

        target.Destroy();
        game.Wait(2);

        game.Log.ExpectError("Boom");
        Assert.Equal("killed killed", calls.Drain());
    });
}
