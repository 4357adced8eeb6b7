/*
 * Checks where widgets end up on screen, from single anchored boxes to nested arrangements. Each
 * test runs inside Scenario.Run, puts a tree on with Show or Stage, and compares the resulting
 * ScreenBox with coordinates worked out by hand. The y axis points up, so a box's Min is its
 * bottom left corner and a column fills from high y to low.
 */
using static Updraft.Tests.Engine.Fixtures;

namespace Updraft.Tests.Engine;

public class LayoutTests
{
    [Fact]
    public void Widgets_hang_on_their_anchors_and_follow_a_parent_that_changes() => Scenario.Run(game =>
    {
        (Place Place, Box Box)[] cases =
        [
            (Place.At(Anchor.TopRight, -10, -20, 100, 50), new Box(390, 630, 490, 680)),
            (Place.Around(Anchor.Bottom, 10, 0, 100, 50), new Box(260, 75, 360, 125)),
            (Place.Fill(new Insets(Left: 10, Right: 20, Top: 30, Bottom: 40)), new Box(110, 140, 480, 670)),
            (Place.Across(Anchor.Top, -10, 50, margin: 20), new Box(120, 640, 480, 690)),
            (Place.Across(Anchor.Top, -10, 50, margin: 20).Pivoted(Anchor.BottomLeft), new Box(120, 640, 480, 690)),
        ];
        var widgets = cases.Select(row => new Widget { Place = row.Place }).ToArray();
        var parent = new Widget { Place = At(0, 0, 50, 50) }.Holding(widgets);
        game.Show(parent);
        Drawn();

        // The widgets were first laid out in a 50 by 50 parent, so a stale box would show up
        // below. The parent now spans 100 to 500 by 100 to 700, which puts the first widget's top
        // right corner at (500 - 10, 700 - 20) = (490, 680).
        parent.Place = At(100, 100, 400, 600);

        Assert.All(widgets, (widget, i) => Near.Equal(cases[i].Box, widget.ScreenBox));
        // Position places the pivot in world space while Offset counts from the anchor, here the
        // parent's corner at (500, 700): 300 - 500 = -200 and 300 - 700 = -400.
        widgets[0].Position = new Vector2(300, 300);
        Near.Equal(new Vector2(-200, -400), widgets[0].Offset);
    });

    /// <summary>
    /// The factors fit a display of 1080 by 1920: a match of 0 gives 1080 / 540 = 2, a match of 1
    /// gives 1920 / 480 = 4.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 4)]
    public void A_canvas_scales_its_reference_to_the_width_or_the_height(float match, float scale) => Scenario.Run(game =>
    {
        var corner = new Button { Place = Place.At(Anchor.TopRight, 0, 0, 100, 100) };
        var canvas = new Canvas { ReferenceSize = new Vector2(540, 480), Children = [corner] };
        game.Stage(canvas);

        canvas.Match = match;

        Near.Equal(new Box(Display.Size - new Vector2(100 * scale), Display.Size), corner.ScreenBox);
        Assert.Same(corner, Canvas.WidgetAt(Display.Size - new Vector2(99 * scale)));
    });

    /// <summary>
    /// In the plain row, 100 + 10 + 50 = 160 units are centred in the 490 that the padding leaves,
    /// so the children start at 165 and at 165 + 110 = 275. The inactive and the free child stand
    /// between them and must take neither space nor a grid cell.
    /// </summary>
    [Theory]
    [InlineData("row", 165, 170, 275, 190)]
    [InlineData("row from top left", 10, 330, 120, 370)]
    [InlineData("column", 200, 205, 225, 135)]
    [InlineData("grid", 145, 205, 255, 205)]
    public void An_arrangement_places_the_children_that_take_part(string kind, float x1, float y1, float x2, float y2) =>
        Scenario.Run(game =>
        {
            var first = new Widget { Place = Place.Sized(100, 60) };
            var second = new Widget { Place = At(0, 0, 50, 20) };
            var free = new Widget { Place = At(1, 2, 3, 4), IgnoresArrangement = true };
            game.Show(new Widget
            {
                Place = At(0, 0, 500, 400),
                Arrangement = kind switch
                {
                    "row" => new Row { Spacing = 10, Padding = new Insets(Right: 10) },
                    "row from top left" => new Row { Spacing = 10, Padding = 10, Align = Anchor.TopLeft },
                    "column" => new Column { Spacing = 50 },
                    _ => new Grid(2, new Vector2(100, 60)) { Spacing = new Vector2(10), Padding = new Insets(Bottom: 70) },
                },
                Children = [first, new Widget { Active = false }, free, second],
            });

            Near.Equal(new Vector2(x1, y1), first.ScreenBox.Min);
            Near.Equal(new Vector2(x2, y2), second.ScreenBox.Min);
            Near.Equal(new Box(1, 2, 4, 6), free.ScreenBox);
        });

    [Fact]
    public void Widths_go_down_and_heights_come_up_in_one_frame_also_below_a_plain_object() => Scenario.Run(game =>
    {
        var text = new Label(Face) { Text = "one two", FontSize = 100, Wraps = true, FitsHeight = true };
        var grid = new Widget { Arrangement = new Grid(2, new Vector2(50)) { FitsContent = true } };
        var tabs = new Widget { Place = Place.Sized(0, 30), Arrangement = new Row { Shares = true, Spacing = 20 } };
        var page = new Widget
        {
            Place = Place.At(Anchor.TopLeft, 0, 0, 240, 0),
            Arrangement = new Column { Stretches = true, FitsContent = true, Padding = 10 },
            Children = [text, grid.Holding(new Widget(), new Widget(), new Widget()), tabs.Holding(new Widget(), new Widget())],
        };

        game.Show(new SceneObject().Holding(page));

        // The label wraps to 240 high in the 220 units inside the padding, three cells in two
        // columns need two rows of 50, and the tabs add 30.
        Near.Equal(new Vector2(240, 10 + 240 + 100 + 30 + 10), page.Size);
        // The two tabs share 220 - 20 of spacing, 100 each, so the second starts at 10 + 100 + 20
        // = 130.
        Near.Equal(new Vector2(130, -380), ((Widget)tabs.Children[1]).ScreenBox.Min - Display.Size / 2);
    });
}
