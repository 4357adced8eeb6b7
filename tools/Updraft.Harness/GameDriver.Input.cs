namespace Updraft.Harness;

public sealed partial class GameDriver
{
    /// <summary>The texts that can be read on the screen now, in hierarchy order.</summary>
    public IReadOnlyList<string> Texts =>
        [.. Scenes.FindAll<Label>().Where(label => label.Visible && IsSeen(label)).Select(label => label.Text)];

    /// <summary>Live, not faded out or shrunk away, and with its middle on the screen and inside every clip.</summary>
    public bool IsSeen(Widget widget)
    {
        var box = widget.ScreenBox;
        for (SceneObject? above = widget; above is not null; above = above.Parent)
        {
            if (above is Widget parent && (parent.Opacity <= 0 || parent.Clips && !parent.Contains(box.Center)))
                return false;
        }
        return widget.IsLive && box.Width > 0 && box.Height > 0 && Display.Bounds.Contains(box.Center);
    }

    /// <summary>The one widget on the screen with this name, or else the one label that reads so.</summary>
    public Widget Find(string nameOrText)
    {
        var seen = Scenes.FindAll<Widget>().FindAll(IsSeen);
        var matches = seen.FindAll(widget => widget.Name == nameOrText);
        if (matches.Count == 0)
            matches = seen.FindAll(widget => widget is Label { Visible: true } label && label.Text == nameOrText);
        return matches is [var match]
            ? match
            : throw new ScenarioException(
                $"{matches.Count} widgets on the screen are \"{nameOrText}\". It reads: {string.Join(" | ", Texts)}");
    }

    public void Click(string nameOrText) => Click(Find(nameOrText));

    /// <summary>
    /// Clicks the middle of a widget. Fails if it cannot be seen, is covered, or nothing there takes the pointer.
    /// </summary>
    public void Click(Widget widget) => Click(Reach(widget));

    public void Click(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Press(Widget widget) => Press(Reach(widget));

    public void Press(Vector2 point) => Send(InputEvent.Down(point));

    public void MoveTo(Vector2 point, float seconds = 0)
    {
        var from = Input.PointerPosition;
        var frames = Math.Max((int)(seconds * FrameRate), 1);
        for (var i = 1; i <= frames; i++)
            Send(InputEvent.Move(Vector2.Lerp(from, point, (float)i / frames)));
    }

    public void Release() => Send(InputEvent.Up(Input.PointerPosition));

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.25f)
    {
        Press(from);
        MoveTo(to, seconds);
        Release();
    }

    /// <param name="notches">Positive scrolls towards the top.</param>
    public void Wheel(Widget over, float notches) => Send(InputEvent.Move(over.ScreenBox.Center), InputEvent.Wheel(notches));

    public void Type(string text) => Send([.. text.Select(InputEvent.Text)]);

    public void PressKey(Key key) => Send(InputEvent.Press(key));

    public void Back() => PressKey(Key.Back);

    public void LoseFocus() => Send(InputEvent.Focus(false));

    public void RegainFocus() => Send(InputEvent.Focus(true));

    public void Minimise() => Send(InputEvent.Focus(false), InputEvent.Pause(true));

    public void Restore() => Send(InputEvent.Pause(false), InputEvent.Focus(true));

    /// <summary>Runs one frame with these events in it.</summary>
    public void Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var input in events)
            Input.Post(input);
        Step();
    }

    /// <summary>Whether a press at the middle of a visible widget lands on it or on what it holds.</summary>
    public bool CanPress(Widget widget) => IsSeen(widget) && Canvas.WidgetAt(widget.ScreenBox.Center)?.IsWithin(widget) == true;

    private Vector2 Reach(Widget widget)
    {
        if (!IsSeen(widget))
            throw new ScenarioException($"{widget} cannot be seen.");
        var point = widget.ScreenBox.Center;
        var hit = Canvas.WidgetAt(point);
        if (hit?.FindInParents<IPointerHandler>() is not SceneElement handler)
            throw new ScenarioException($"Nothing answers the pointer at {widget}; it hits {hit?.ToString() ?? "nothing"}.");

        // A caption stands for the button around it, but a scroll view does not stand for an unwired row.
        if (!hit.IsWithin(widget) && (!widget.IsWithin(handler.Object) || handler is ScrollView))
            throw new ScenarioException($"A click on {widget} would go to {hit}.");
        return point;
    }
}
