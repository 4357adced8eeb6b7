/*
 * Checks which widget the pointer hits and which events it then receives, in what order. Tests
 * feed presses, moves and releases through the game, and Listener components append "name.event"
 * to a shared list that is compared as one string. Start, at (100, 100), is the press position
 * throughout, so the placements are chosen around it.
 */
using static Updraft.Tests.Engine.Fixtures;

namespace Updraft.Tests.Engine;

public class PointerTests
{
    private static readonly Vector2 Start = new(100, 100);

    /// <summary>
    /// The release lands at x = 100 + distance, with a covering 0 to 200 and b 300 to 500. 5 is too
    /// short for a drag; 50 drags but stays on a, which gets both the click and the drop; 300 drops
    /// on b; -900 ends over nothing, so nobody hears a drop.
    /// </summary>
    [Theory]
    [InlineData(5, "a.down a.potential a.up a.click")]
    [InlineData(50, "a.down a.potential a.begin a.drag a.up a.click a.drop a.end")]
    [InlineData(300, "a.down a.potential a.begin a.drag a.up b.drop a.end")]
    [InlineData(-900, "a.down a.potential a.begin a.drag a.up a.end")]
    public void Events_come_in_order_also_within_one_frame(float distance, string expected) => Scenario.Run(game =>
    {
        var calls = new List<string>();
        // The caption catches the pointer but handles nothing, and the calls are still expected
        // from its parent.
        var caption = new Widget { CatchesPointer = true };
        game.Show(
            new Widget("a") { Place = At(0, 0, 200, 200), Components = [new Listener(calls)], Children = [caption] },
            new Widget("b") { Place = At(300, 0, 200, 200), Components = [new Listener(calls)] });

        game.Send(InputEvent.Down(Start), InputEvent.Up(Start + new Vector2(distance, 0)));

        Assert.Equal(expected, calls.Drain());
        // Press and release fell into the same frame, so both flags are set although the pointer
        // is no longer held; the next frame clears them.
        Assert.True(Input.PointerPressed && Input.PointerReleased && !Input.PointerHeld);
        game.Step();
        Assert.False(Input.PointerPressed || Input.PointerReleased);
    });

    [Fact]
    public void A_drag_passed_to_a_scroll_view_scrolls_it_and_releases_the_cell_unclicked() => Scenario.Run(game =>
    {
        var calls = new List<string>();
        var listener = new Listener(calls);
        var view = new ScrollView(new Widget("cell") { Place = Place.Across(Anchor.Top, 0, 5000), Components = [listener] });
        // The view takes the cell in its constructor, so the listener can learn its receiver only
        // afterwards.
        listener.Receiver = view;
        game.Show(view);

        game.Drag(Start, Start + new Vector2(0, 600));

        // After the hand-over the cell hears neither drag nor end, and no click, but the drop
        // still reaches it as the widget under the pointer.
        Assert.Equal("cell.down cell.potential cell.begin cell.up cell.drop", calls.Drain());
        Assert.InRange(view.Content.Offset.Y, 600, 650);
    });

    [Fact]
    public void Losing_focus_ends_a_drag_without_a_click_or_a_drop() => Scenario.Run(game =>
    {
        var calls = new List<string>();
        game.Show(new Widget("a").With(new Listener(calls)));
        game.Press(Start);
        // This move is long enough to begin the drag; its calls are cleared so that only the
        // ending is compared.
        game.MoveTo(Start * 2);
        calls.Clear();

        game.LoseFocus();
        game.Release();

        // One up and one end cover both steps, so the later release must add nothing.
        Assert.Equal("a.up a.end", calls.Drain());
    });

    /// <summary>
    /// The new widget lies under the pointer at the release, but the press was not its own, so it
    /// hears nothing either.
    /// </summary>
    [Fact]
    public void A_widget_that_goes_during_a_press_hears_no_more() => Scenario.Run(game =>
    {
        var calls = new List<string>();
        game.Show(new Widget("old").With(new Listener(calls)));
        game.Press(Start);

        game.Show(new Widget("new").With(new Listener(calls)));
        game.Release();

        Assert.Equal("old.down old.potential", calls.Drain());
    });

    [Theory]
    [InlineData("plain", "cover")]
    [InlineData("not interactable", "cover")]
    [InlineData("hole elsewhere", "cover")]
    [InlineData("hole", "below")]
    [InlineData("ignoring", "below")]
    [InlineData("inactive", "below")]
    [InlineData("clipped", "below")]
    [InlineData("shrunk", "below")]
    [InlineData("not catching", "below")]
    public void The_topmost_widget_that_catches_the_pointer_is_hit(string state, string expected) => Scenario.Run(game =>
    {
        // The cover reaches far beyond its 50 by 50 layer, and Start lies in the part outside.
        // That is why clipping the layer uncovers what is below.
        var cover = new Button("cover") { Place = At(0, 0, 500, 500) };
        var layer = new Widget { Place = At(0, 0, 50, 50), Clips = state == "clipped", Children = [cover] };
        // Order puts the first canvas in front although it is staged first. Its picture is drawn
        // over the cover without catching the pointer, and in the rear canvas the later sibling
        // wins, so "lowest" is never expected.
        game.Stage(
            new Canvas { Order = 1, Children = [layer, new Picture(Art)] },
            new Canvas { Children = [new Button("lowest"), new Button("below")] });

        // "plain" matches no case and leaves the cover as built. Apart from the two cases on the
        // cover itself, the state is set on the layer and must reach its child.
        switch (state)
        {
            case "not interactable": cover.Interactable = false; break;
            case "hole elsewhere": layer.HitFilter = point => point != Start * 2; break;
            case "hole": layer.HitFilter = point => point != Start; break;
            case "ignoring": layer.IgnoresPointer = true; break;
            case "inactive": layer.Active = false; break;
            case "shrunk": layer.Scale = Vector2.Zero; break;
            case "not catching": cover.CatchesPointer = false; break;
        }

        Assert.Equal(expected, Canvas.WidgetAt(Start)?.Name);
    });

    /// <summary>
    /// Notes each call under the name of its object, and can hand a beginning drag to Receiver;
    /// with none set it keeps the drag.
    /// </summary>
    private sealed class Listener(List<string> calls) : Component, IPressHandler, IClickHandler, IDragHandler, IDropHandler
    {
        public SceneObject? Receiver { get; set; }

        public void OnPointerDown(Pointer pointer) => Note("down");

        public void OnPotentialDrag(Pointer pointer) => Note("potential");

        public void OnBeginDrag(Pointer pointer)
        {
            Note("begin");
            if (Receiver is not null)
                pointer.PassDragTo(Receiver);
        }

        public void OnDrag(Pointer pointer) => Note("drag");

        public void OnPointerUp(Pointer pointer) => Note("up");

        public void OnPointerClick(Pointer pointer) => Note("click");

        public void OnDrop(Pointer pointer) => Note("drop");

        public void OnEndDrag(Pointer pointer) => Note("end");

        private void Note(string what) => calls.Add($"{Object.Name}.{what}");
    }
}
