/*
 * Exercises the helpers that Base and BaseText give to components: moving, turning, sequences,
 * delayed actions and typed text. The tests attach a component to a staged object, call the
 * helpers, let game time pass and read the result. The component has to be staged before it is
 * moved or turned, since world values depend on the parent and anchored ones on the widget.
 */
namespace Updraft.Tests.Framework;

public class BaseTests
{
    [Fact]
    public void Positions_are_world_ones_in_the_world_and_anchored_ones_on_a_widget() => Scenario.Run(game =>
    {
        var (ship, panel) = (new Base(), new Base());
        game.Stage(
            new SceneObject { Position = new Vector2(10, 20), Children = [new SceneObject().With(ship)] },
            new Canvas { Children = [new Widget { Place = Place.At(Anchor.TopLeft, 5, -7, 100, 100) }.With(panel)] });

        // The parent stands at x 10, so world x 13 becomes local x 3. On the panel the same call
        // sets the widget's offset directly, 5 to 50.
        ship.SetPositionX(13);
        ship.MoveZ(4, 0.1f);
        panel.SetPositionX(50);
        panel.MoveY(-30, 0.1f);
        game.Wait(0.2f);

        Assert.Equal(new Vector3(3, 0, 4), ship.GetLocalPosition());
        Assert.Equal(new Vector2(50, -30), panel.Widget.Offset);
        Assert.Throws<NotImplementedException>(() => panel.SetPositionZ(1));
        Assert.Throws<NotImplementedException>(() => panel.MoveLocalZ(1, 1));
        Assert.Null(panel.Fade(1, 1));
    });

    [Fact]
    public void Rotations_go_the_shortest_way_and_survive_a_trip_through_a_quaternion() => Scenario.Run(game =>
    {
        var ship = new Base();
        game.Stage(new SceneObject { Rotation = 10, Children = [new SceneObject().With(ship)] });

        ship.SetRotation(new Vector3(20, 30, 40));
        // Feeding the quaternion back must change nothing. The parent is turned by 10 degrees, so
        // the world's 40 about z reads as 30 locally.
        ship.SetRotation(ship.GetRotation());
        Assert.True(Vector3.Distance(new Vector3(20, 30, 30), ship.GetLocalEulerRotation()) < 0.01f);

        // From 40 to 300 the short way is -100 degrees, so half the time gives 40 - 50 = -10, read
        // as 350. The long way would pass 170.
        ship.RotateZ(300, 1);
        game.Wait(0.5f);
        Assert.Equal(350, ship.GetRotationZ(), 0.1f);
    });

    [Fact]
    public void Sequences_are_addressed_by_id_and_stop_unfinished_with_their_component() => Scenario.Run(game =>
    {
        var owner = new Base();
        var ended = new List<string>();
        game.Stage(new SceneObject().With(owner));
        foreach (var (id, name, seconds) in new[] { ("a", "a1", 1f), ("b", "b", 0.1f), ("a", "a2", 1f), ("c", "c", 1f) })
            owner.Sequence(owner.Delay(seconds), owner.OnFinish(() => ended.Add(name))).WithId(id);

        // Completing runs the finishers of both sequences under the id, newest first, hence a2
        // before a1.
        owner.KillSequence("a", complete: true);
        owner.PauseSequence("b");
        // Longer than the 0.1 seconds of b, so its absence from the list proves the pause.
        game.Wait(0.2f);
        Assert.Equal(["a2", "a1"], ended);

        owner.ResumeSequences();
        game.Wait(0.2f);
        Assert.Equal((false, true), (owner.ContainsSequence("b"), owner.ContainsSequence("c")));

        owner.Deactivate();
        // By now c has run 0.4 of its second, so this wait would finish it if Deactivate had not
        // stopped it.
        game.Wait(1);
        Assert.Equal(["a2", "a1", "b"], ended);
        Assert.False(owner.IsAnySequenceRunning());
    });

    /// <summary>
    /// The counts fit 60 frames a second: 0.11 seconds are 6.6 frames, rounded up to 7, and at half
    /// speed 13.2, rounded up to 14. A negative delay runs within the call, zero on the next frame.
    /// </summary>
    [Theory]
    [InlineData(-1, false, 1, 0)]
    [InlineData(0, false, 1, 1)]
    [InlineData(0.11f, false, 0.5f, 14)]
    [InlineData(0.11f, true, 0, 7)]
    public void A_delayed_action_counts_frames(float delay, bool timeIndependent, float timeScale, int frames) =>
        Scenario.Run(game =>
    {
        var owner = new Base();
        Clock.Scale = timeScale;
        game.Stage(new SceneObject().With(owner));
        // The start value -1 makes the difference negative if the action does not run, which
        // matches no expected count.
        var (start, ranAt) = (Clock.Frame, -1L);

        owner.DelayAction(delay, () => ranAt = Clock.Frame, timeIndependent);
        game.Wait(1);

        Assert.Equal(frames, ranAt - start);
    });

    [Fact]
    public void Typing_a_text_never_shows_half_a_tag() => Scenario.Run(game =>
    {
        var (label, text) = (new Heading(40), new BaseText());
        game.Stage(new Canvas { Children = [label.With(text)] });
        var seen = new List<string>();

        text.TweenText("a<b>cd</b>", 0.3f);
        // Samples before it steps, so the empty text at the start is seen as well. Tags take no
        // step of their own: the opening one arrives with c and the closing one with d.
        for (var frame = 0; frame < 30; frame++, game.Step())
            seen.Add(label.Text);

        Assert.Equal(["", "a", "a<b>c", "a<b>cd</b>"], seen.Distinct());
    });
}
