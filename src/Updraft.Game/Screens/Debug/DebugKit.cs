namespace Updraft.Game.Screens;

/// <summary>The pieces that the testers' panels are built from: rows of one value each, in the game's own look.</summary>
public static class DebugKit
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string Origin = "Origin";

    public const float RowHeight = 120;
    private const float LabelSize = 40;

    /// <summary>Where a slider's knob goes: as far as its half width short of each end.</summary>
    private static readonly Place KnobTravel = Place.Fill(new Insets(Left: 26, Right: 26));

    /// <summary>Fills a panel's root: a sheet over the dimmed screen, with a title, a cross and a list of rows.</summary>
    public static void Panel(Widget root, string listName, LocalText title, Action close, ReadOnlySpan<SceneObject> rows)
    {
        // Clear of the scroll bar on the right.
        var rowsArrangement = new Column { Spacing = 16, Stretches = true, FitsContent = true, Padding = new Insets(Right: 28) };
        var list = new ScrollList(listName, rowsArrangement)
        {
            Place = Place.Fill(new Insets(24, 24, 150, 24)),
        };
        list.Rows.Holding(rows);
        root.Holding(
            new Picture(Sprite.Solid) { Color = Palette.Dim.WithAlpha(0.7f), CatchesPointer = true },
            new Slab(Palette.Panel, radius: 56)
            {
                Place = Place.Fill(Insets.Of(20, 40)),
                Content =
                [
                    new Heading(60, title) { Place = Place.Across(Anchor.Top, -20, 110, margin: 140) },
                    new IconButton(root.Name + "Close", Icons.Cross, Palette.Red, close)
                    {
                        Place = Place.At(Anchor.TopRight, -24, -16, 96, 104),
                    },
                    list,
                ],
            });
    }

    /// <summary>A row with a caption on its left and a control on its right.</summary>
    public static Widget Row(string name, Label caption, Widget control, float controlWidth = 460)
    {
        caption.Place = Place.Fill(new Insets(Left: 36, Right: controlWidth + 48));
        control.Place = Place.At(Anchor.Right, -24, 0, controlWidth, RowHeight - 28);
        return new Sheet(Palette.Raised) { Name = name, Place = Place.Sized(0, RowHeight), Children = [caption, control] };
    }

    public static Label Caption(LocalText? text = null) =>
        new Paragraph(LabelSize, text) { Wraps = false, Align = Anchor.Left, Color = Palette.Text };

    /// <summary>A track with a fill and a knob.</summary>
    /// <param name="origin">For a change either way of a value: the fill runs from it to the knob, and a notch marks it.</param>
    public static Slider Slider(string name, float max, float min = 0, float? origin = null)
    {
        var bar = new Picture(Shapes.Rounded) { Place = Place.Fill(), Color = Palette.Cyan, BorderScale = 0.3f };
        var knob = new Sheet(Palette.Paper, radius: 30) { Place = Place.Sized(52, 72) };
        // Under the knob, which covers it at the origin.
        var notch = origin is { } zero
            ? new Picture(Shapes.Rounded)
            {
                Name = Origin,
                Place = Place.Around(new Vector2(Maths.Fraction(min, max, zero), 0.5f), 0, 0, 8, 48),
                Color = Palette.Muted,
            }
            : null;
        var travel = new Widget { Place = KnobTravel, Children = notch is null ? [knob] : [notch, knob] };

        // A fill from the origin runs between the middles of the notch and the knob, so it keeps to their travel.
        var fill = notch is null ? bar : new Widget { Place = KnobTravel, Children = [bar] };
        return new Slider(name)
        {
            Min = min,
            Max = max,
            Origin = origin,
            WholeNumbers = true,
            Bar = bar,
            Handle = knob,
            Children = [new Sheet(Palette.Ink, radius: 12) { Place = Place.Across(Anchor.Center, 0, 24), Children = [fill] }, travel],
        };
    }

    /// <summary>A switch that shows a tick while it is on.</summary>
    public static Toggle Switch(string name)
    {
        var tick = new Picture(Icons.Check) { Place = Place.Fill(18), Color = Palette.Green };
        var slab = new Slab(Palette.Ink, radius: 24) { Content = [tick] };
        var toggle = new Toggle(name) { Children = [slab] }.Squeezing();
        toggle.Changed.Subscribe(isOn => tick.Active = isOn);
        tick.Active = false;
        return toggle;
    }

    /// <summary>One of a set of choices, lit while it is chosen.</summary>
    public static Toggle Chip(string name, LocalText caption, ToggleSet group, bool isOn)
    {
        var slab = new Slab(ColorWhen(isOn), radius: 24) { Content = [new Heading(34, caption) { Place = Place.Fill(8) }] };
        var toggle = new Toggle(name, isOn) { Group = group, Children = [slab] }.Squeezing();
        toggle.Changed.Subscribe(isChosen => slab.Color = ColorWhen(isChosen));
        return toggle;

        static Rgba ColorWhen(bool isOn) => isOn ? Palette.Action : Palette.Ink;
    }

    /// <summary>A button down and a button up.</summary>
    public static Widget Stepper(string name, Action back, Action next)
    {
        var backButton = new IconButton(name + "Back", Icons.Chevron, Palette.Action, back)
        {
            Place = Place.At(Anchor.Left, 0, 0, 96, 92),
            Icon = { LocalRotation = 180 },
        };
        var nextButton = new IconButton(name + "Next", Icons.Chevron, Palette.Action, next)
        {
            Place = Place.At(Anchor.Right, 0, 0, 96, 92),
        };
        return new Widget { Children = [backButton, nextButton] };
    }

    public static Dropdown Dropdown(string name, IEnumerable<string> options)
    {
        var caption = new Heading(36) { Place = Place.Fill(Insets.Of(24, 4)) };
        return new Dropdown(caption, Option)
        {
            Name = name,
            Options = [.. options],
            Children = [new Slab(Palette.Action, radius: 24) { Content = [caption] }],
        };

        static Button Option(string option, bool isChosen) =>
            new TextButton(option, null, isChosen ? Palette.Action : Palette.Raised, null, fontSize: 34)
            {
                Caption = { Text = option },
            };
    }

    /// <summary>A typed value on a dark ground.</summary>
    public static TextField Field(string name, bool isMultiline = false)
    {
        var text = new Label(Fonts.Body) { FontSize = isMultiline ? 28 : 38, Color = Palette.Paper };
        var field = new TextField(text, Insets.Of(20, 10), name) { IsMultiline = isMultiline };
        field.AddChild(new Sheet(Palette.Ink, radius: 20) { Place = Place.Fill() }).SiblingIndex = 0;
        return field;
    }

    public static TextButton Button(string name, LocalText caption, Rgba color, Action clicked) =>
        new(name, caption, color, clicked, fontSize: 34) { Place = Place.Sized(0, RowHeight) };
}
