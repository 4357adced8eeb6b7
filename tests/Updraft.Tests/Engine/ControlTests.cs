/*
 * Checks the interactive widgets through simulated input: buttons, toggles, sliders, scroll views
 * with their bars, and dropdowns. Each test shows a widget, sends it clicks, drags or wheel turns
 * through the game driver, and compares the events it raised and where its parts ended up. The
 * events are gathered in lists, so a missing, repeated or misplaced one fails the test. Y grows
 * upwards here, so scrolling on moves the content up, and a scroll value of 1 is the top.
 */
using static Updraft.Tests.Engine.Fixtures;

namespace Updraft.Tests.Engine;

public class ControlTests
{
    [Theory]
    [InlineData("stay", "down up click")]
    [InlineData("slide off", "down up")]
    [InlineData("lock", "down up")]
    [InlineData("hide", "down up")]
    public void A_button_always_comes_up_and_clicks_only_if_all_is_well(string meanwhile, string expected) => Scenario.Run(game =>
    {
        var calls = new List<string>();
        var button = new Button("", () => calls.Add("click")) { Place = At(0, 0, 200, 200) };
        button.StateChanged.Subscribe(() => calls.Add(button.IsPressed ? "down" : "up"));
        game.Show(button);

        game.Press(button);
        // The pointer moves in every case. At 150 it is still on the button, which must not cost
        // the click; at 300 it is off.
        game.MoveTo(new Vector2(meanwhile == "slide off" ? 300 : 150));
        (button.Interactable, button.Active) = (meanwhile != "lock", meanwhile != "hide");
        game.Release();

        Assert.Equal(expected, calls.Drain());
    });

    [Fact]
    public void Toggles_report_changes_from_clicks_and_code_and_a_group_keeps_one_on() => Scenario.Run(game =>
    {
        // Group a and b share one set, while the third stands alone. A second click on b changes
        // nothing, as the set keeps one on, but the lone toggle goes off again. The toggle that
        // goes off reports before the one that comes on.
        var (calls, tabs) = (new List<string>(), new ToggleSet());
        Toggle[] toggles = [new("a", isOn: true) { Group = tabs }, new("b") { Group = tabs }, new("alone")];
        foreach (var toggle in toggles)
            toggle.Changed.Subscribe(isOn => calls.Add(toggle.Name + (isOn ? "+" : "-")));
        game.Show(new Widget { Arrangement = new Row { Shares = true } }.Holding(toggles));

        foreach (var name in new[] { "b", "b", "alone", "alone" })
            game.Click(name);
        toggles[0].IsOn = true;

        Assert.Equal("a- b+ alone+ alone- b- a+", calls.Drain());
    });

    [Fact]
    public void A_slider_follows_the_pointer_within_its_range() => Scenario.Run(game =>
    {
        var values = new List<float>();
        var (bar, handle) = (new Picture(Art), new Widget { Place = Place.Sized(40, 40) });
        var slider = new Slider { Min = 2, Max = 10, WholeNumbers = true, Bar = bar, Handle = handle };
        slider.Place = At(100, 0, 400, 50);
        slider.Changed.Subscribe(values.Add);
        game.Show(slider.Holding(bar, handle));

        // The bar runs from x = 100 to 500, so 310 is 0.525 of the way, or 6.2, which rounds to 6,
        // and 900 is held at 10. Setting 99 is held at 10 as well and reports nothing, since the
        // value stays the same.
        game.Drag(new Vector2(310, 25), new Vector2(900, 500), seconds: 0);
        slider.Value = 99;
        slider.Value = 4;
        game.Step();

        Assert.Equal([6, 10, 4], values);
        // The value 4 lies (4 - 2) / 8 = 0.25 along the range, which puts the handle at 100 + 0.25
        // * 400 = 200.
        Assert.Equal(0.25f, bar.Fill);
        Near.Equal(new Vector2(200, 25), handle.Position);
    });

    [Fact]
    public void A_progress_bar_lets_the_row_around_it_be_pressed_and_scrolled() => Scenario.Run(game =>
    {
        var clicks = 0;
        var progress = new Slider { Interactable = false };
        var row = new Button("", () => clicks++) { Place = Place.Across(Anchor.Top, 0, 5000), Children = [progress] };
        var view = new ScrollView(row);
        game.Show(view);

        game.Press(new Vector2(500, 500));
        Assert.True(row.IsPressed);
        // A move of 200 turns the press into a scroll, so the row comes up and the release does
        // not click. The range below leaves room for the view to coast on.
        game.MoveTo(new Vector2(500, 700));
        Assert.False(row.IsPressed);
        game.Release();

        Assert.Equal((0, 0), (clicks, progress.Value));
        Assert.InRange(row.Offset.Y, 200, 300);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_scroll_view_moves_by_wheel_and_fling_while_frozen_and_stops_at_its_ends(bool horizontal) => Scenario.Run(game =>
    {
        var content = new Widget { Place = Place.At(Anchor.TopLeft, 0, 0, 1500, 1500) };
        var view = new ScrollView(content) { Place = At(0, 0, 500, 500), IsHorizontal = horizontal };
        // The content moves up in a vertical view and left in a horizontal one. With 1500 of
        // content in a view of 500 it can go 1000 at most.
        var (onward, middle) = (horizontal ? -Vector2.UnitX : Vector2.UnitY, new Vector2(250));
        Clock.Scale = 0;
        game.Show(view);

        game.Wheel(view, -1);
        game.Wait(2);
        Near.Equal(onward * 160, content.Offset, 2);

        game.Press(middle);
        game.MoveTo(middle + onward * 100);
        // Holding still before the release leaves no speed for a fling, so the offset is just 160
        // + 100.
        game.Wait(1);
        game.Release();
        game.Wait(1);
        Near.Equal(onward * 260, content.Offset, 2);

        // The drag alone would reach 260 + 400 = 660; the fling has to carry the content on to its
        // end at 1000.
        game.Drag(middle, middle + onward * 400, seconds: 0.1f);
        game.Wait(1);
        Near.Equal(onward * 1000, content.Offset);
        Assert.Equal(horizontal ? 1 : 0, view.Value);

        // Content smaller than its view has nowhere to scroll, so it must return to zero.
        content.Size = new Vector2(300);
        game.Step();
        Near.Equal(Vector2.Zero, content.Offset);
    });

    [Fact]
    public void A_scroll_bar_and_its_view_move_each_other_and_1_is_the_top() => Scenario.Run(game =>
    {
        var handle = new Widget();
        var bar = new ScrollBar(handle) { Place = At(600, 0, 40, 400) };
        var content = new Widget { Place = Place.Across(Anchor.Top, 0, 0), Arrangement = new Column { FitsContent = true } };
        var view = new ScrollView(content) { Place = At(0, 0, 500, 400), Bar = bar };
        game.Show(bar, view);

        content.AddChild(new Widget { Place = Place.Sized(500, 1600) });
        // No step has passed since the child was added, yet the bar must already count its height:
        // half of 1600 - 400 is 600.
        bar.Value = 0.5f;
        Assert.Equal(600, content.Offset.Y, 0.01f);

        view.Value = 1;
        game.Step();
        // A quarter of the content is visible, so the handle takes 100 of the bar's 400 and lies
        // at its upper end.
        Near.Equal(new Box(600, 300, 640, 400), handle.ScreenBox);

        // The handle can travel 300, so 75 down is a quarter of the way, or 300 of the content's
        // 1200.
        game.Drag(new Vector2(620, 390), new Vector2(620, 315), seconds: 0);
        Assert.Equal(300, content.Offset.Y, 0.01f);
        game.Click(new Vector2(620, 10));
        Assert.Equal(0, view.Value, 1e-4f);
    });

    [Theory]
    [InlineData(1500, 100)]
    [InlineData(0, 100)]
    [InlineData(900, 150)]
    public void A_dropdown_opens_on_the_screen_and_closes_on_any_click(float y, float height) => Scenario.Run(game =>
    {
        var calls = new List<string>();
        var caption = new Label(Face);
        var dropdown = new Dropdown(caption, (text, _) => new Button().Holding(new Label(Face) { Text = text }))
        {
            Place = At(0, y, 400, height),
            Options = [.. "abcdefg".Select(letter => $"{letter}")],
            Children = [caption],
        };
        dropdown.Changed.Subscribe(index => calls.Add($"{index}"));
        game.Show(new Button("", () => calls.Add("behind")), dropdown);

        game.Click(dropdown);
        // The caption shows the first option, and the open list adds all seven.
        Assert.Equal("aabcdefg", string.Concat(game.Texts));
        game.Click("c");
        game.Click(dropdown);
        // Falls outside the open list, so it must close the list without choosing anything and
        // without reaching the button behind. Only the choice of "c", index 2, is reported.
        game.Click(new Vector2(900));

        Assert.Equal(["c"], game.Texts);
        Assert.Equal("2", calls.Drain());
    });
}
