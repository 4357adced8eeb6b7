/*
 * Holds the engine to zero garbage in two cases: a steady frame of a crowded screen, and a
 * timeline that is restarted again and again. Both build their objects first, outside the delegate
 * handed to Garbage.OnceWarm, so only playing is measured and not the setting up. What the
 * delegate calls must therefore create nothing itself.
 */
using static Updraft.Tests.Engine.Fixtures;

namespace Updraft.Tests.Engine;

[Collection(nameof(Garbage))]
public class AllocationTests
{
    [Fact]
    public void A_steady_frame_of_a_busy_screen_allocates_nothing() => Scenario.Run(game =>
    {
        var field = new TextField(new Label(Face)) { Place = At(0, 0, 500, 100), Text = "Pilot" };
        var bar = new ScrollBar(new Picture(Art)) { Place = At(1000, 200, 40, 1500) };
        var list = new Widget { Place = Place.Across(Anchor.Top, 0, 0), Arrangement = new Column { FitsContent = true } };
        // Twenty rows of 120 come to at least 2400, more than the 1500 of the view, so the list
        // overflows and the bar has a range to show.
        for (var i = 0; i < 20; i++)
            list.AddChild(BuildRow());
        var (ship, stars) = (new TrailView(), new Particles(Art) { PlaysOnEnable = true, Rate = 50 });
        game.Stage(
            new Camera { Children = [ship.Holding(new SpriteView(Art), new TextView(Face) { Text = "12" }), stars] },
            new Canvas { Children = [new ScrollView(list) { Place = At(0, 200, 1000, 1500), Bar = bar }, bar, field] });
        ship.TweenLocalX(2, 0.5f).Looped(mode: LoopMode.BackAndForth);
        // The sequence is lazy and practically endless, so the routine is still waking every 0.1
        // seconds while the frames are measured.
        ship.StartRoutine(Enumerable.Repeat(0, int.MaxValue).Select(_ => Wait.Seconds(0.1f)));
        game.Click(field);

        Assert.Equal(0, Garbage.OnceWarm(Play));

        void Play()
        {
            for (var frame = 0; frame < 120; frame++)
            {
                game.Send(InputEvent.Move(new Vector2(frame, 500)));
                GameLoop.Draw();
            }
        }
    });

    [Fact]
    public void A_held_timeline_starts_again_without_garbage() => Scenario.Run(game =>
    {
        var (target, ends) = (new SceneObject(), 0);
        // Built once, with its callback, so that only Restart, Kill and the steps between them are
        // measured.
        var pop = new Timeline().Append(target.TweenScale(1.2f, 0.1f)).Append(target.TweenScale(1, 0.1f))
            .Callback(() => ends++).For(target).Held();

        // Started again as it runs, after it has ended, and after it was completed at once.
        Assert.Equal(0, Garbage.OnceWarm(() =>
        {
            for (var start = 0; start < 30; start++)
            {
                if (start % 3 == 2)
                    pop.Kill(complete: true);
                pop.Restart();
                game.Step(start % 20);
            }
        }));
        // Shows that the timeline really did reach its end, since a timeline that never played
        // would allocate nothing either.
        Assert.True(ends > 10);
    });

    /// <summary>
    /// Brings the costlier features together in each row: a radial fill, an endless tween, and a
    /// label with markup, right-to-left letters, wrapping, shrinking and a shadow. Three cells of
    /// 300 fill the width of 900 exactly.
    /// </summary>
    private static Button BuildRow()
    {
        var icon = new Picture(Art) { Fill = 0.6f, FillMode = FillMode.Radial };
        icon.Add(new Animator { Entry = () => new Timeline().Append(icon.TweenScale(2, 0.3f).Eased(Ease.InOutSine)).Looped() });
        var fill = new Picture(Art with { Border = 20 });
        return new Button
        {
            Place = Place.Sized(900, 120),
            Arrangement = new Grid(3, new Vector2(300, 120)),
            Children =
            [
                icon,
                new Label(Face) { Text = "<b>Fire</b> אב twice as fast", Wraps = true, MinFontSize = 20, Shadow = Rgba.Black },
                new Slider { Bar = fill, Value = 0.5f, Children = [fill] },
            ],
        };
    }
}
