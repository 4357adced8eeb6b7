/*
 * Checks views laid over widgets: button states, the safe area, a grid that hides cells out of
 * view, and a text field that filters typing. Each test builds its widgets, stages them on a
 * canvas and then reads the result after clicks, typing or waiting.
 */
namespace Updraft.Tests.Framework;

public class ViewTests
{
    [Theory]
    [InlineData(ButtonState.Active, 1, false)]
    [InlineData(ButtonState.Deactive, 0, false)]
    [InlineData(ButtonState.Lock, 0, true)]
    public void An_active_button_clicks_and_a_locked_one_explains_itself(ButtonState state, int clicks, bool isLocked) =>
        Scenario.Run(game =>
    {
        var clicked = 0;
        var (icon, padlock) = (new Picture(), new Picture(Icons.Lock));
        var button = new Button("Buy", () => clicked++) { Place = Place.Sized(200, 100), Children = [icon, padlock] };
        // Both views watch the same button and each gets the state separately. The padlock is
        // listed in WhileLocked, so it shows in the locked state alone, where a click opens the
        // tooltip instead of counting.
        var colors = new UIButtonColorViewLockTooltip(button, icon, padlock, Texts.Locked) { WhileLocked = [padlock] };
        var sprites = new UIButtonSpriteView(button, icon, Shapes.Slab, Shapes.SlabPressed);
        game.Stage(new Canvas { Children = [button.With(colors, sprites)] }, new UITooltips().Object);

        colors.SetState(state);
        sprites.SetState(state);
        game.Click("Buy");

        Assert.Equal((clicks, isLocked, isLocked), (clicked, padlock.Active, UITooltips.IsShow));
        Assert.Equal(clicks > 0 ? Shapes.Slab : Shapes.SlabPressed, icon.Sprite);
        Assert.Equal(clicks > 0, icon.Color == Palette.Green);
    });

    /// <summary>
    /// On the listed device the area reaches down to 0 and its height grows from 1728 to 1824, so
    /// the upper edge stays at 96 + 1728 = 1824.
    /// </summary>
    [Theory]
    [InlineData("Desktop", 96, 1728)]
    [InlineData("sm-a125f", 0, 1824)]
    public void The_safe_area_is_the_reported_one_except_on_listed_devices(string device, float bottom, float top) =>
        Scenario.Run(game =>
    {
        (Display.DeviceName, Display.SafeArea) = (device, new Box(0, 96, 1080, 1728));
        var page = new Widget();

        game.Stage(ScreenCanvas.Build(CanvasLevel.Screens, page));

        Near.Equal(new Box(0, bottom, 1080, top), page.ScreenBox);
    });

    [Fact]
    public void The_hiding_grid_lays_out_new_cells_at_once_and_hides_those_out_of_view_a_moment_later() => Scenario.Run(game =>
    {
        var cells = Enumerable.Range(0, 6).Select(_ => new Widget());
        // The first child takes no part in the arrangement, so it must neither use up a cell nor
        // be hidden.
        var content = new Widget { Children = [new Widget { IgnoresArrangement = true }, .. cells] };
        var view = new Widget { Place = Place.Sized(400, 240), Children = [content] };
        view.Add(new GridLayoutHideGroup(content, view, 3, new Vector2(100), new Vector2(20), new Insets(Left: 5, Top: 10)));
        game.Stage(new Canvas { Children = [view] });
        game.Wait(0.2f);

        var seventh = content.AddChild(new Widget());
        game.Step();
        // Each cell takes 100 + 20 = 120 units and is centred in them. The seventh is first in the
        // third row: x = 5 + 60 = 65 and y = -(10 + 240 + 60) = -310. The content measures 5 + 360
        // by 10 + 360.
        Assert.Equal((new Vector2(65, -310), new Vector2(365, 370), true), (seventh.Offset, content.Size, seventh.Active));

        // The third row starts below the 240 units of the view, so its cell goes inactive, though
        // only after this wait.
        game.Wait(0.2f);
        Assert.Equal([seventh], content.Children.ToArray().Where(cell => !cell.Active));
    });

    [Fact]
    public void The_validated_field_drops_other_marks() => Scenario.Run(game =>
    {
        var field = new TextField(new Paragraph(40)) { Place = Place.Sized(600, 80) };
        game.Stage(new Canvas { Children = [field.With(new InputFieldCustomValidated(field))] });

        // The click gives the field the focus, without which the typing would not reach it.
        game.Click(field);
        game.Type("Añ1-_. !?<");

        Assert.Equal("Añ1-_. ", field.Text);
    });
}
