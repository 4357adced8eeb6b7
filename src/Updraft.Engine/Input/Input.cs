using System.Collections.Concurrent;

namespace Updraft.Engine;

/// <summary>The pointer and the back key. Events are queued, so a click within one frame is still a click.</summary>
public static class Input
{
    private static readonly ConcurrentQueue<InputEvent> Queue = new();
    private static readonly HashSet<Key> FunctionKeysPressed = [];

    public static Vector2 PointerPosition { get; private set; }
    public static bool PointerHeld { get; private set; }

    /// <summary>The pointer went down in this frame.</summary>
    public static bool PointerPressed { get; private set; }

    /// <summary>The pointer went up in this frame.</summary>
    public static bool PointerReleased { get; private set; }

    /// <summary>The back key was released in this frame.</summary>
    public static bool BackReleased { get; private set; }

    /// <summary>A function key went down in this frame.</summary>
    public static bool Pressed(Key key) => FunctionKeysPressed.Contains(key);

    /// <summary>For hosts. The event takes effect in the next frame. Safe on any thread.</summary>
    public static void Post(InputEvent input) => Queue.Enqueue(input);

    internal static void Dispatch()
    {
        PointerPressed = PointerReleased = BackReleased = false;
        FunctionKeysPressed.Clear();
        while (Queue.TryDequeue(out var input))
            Guard.Run(Handle, input);
    }

    private static void Handle(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerDown:
                CancelPress();
                MoveTo(input.Position);
                PointerHeld = PointerPressed = true;
                PointerRouter.Down(input.Position);
                break;
            case InputKind.PointerMove:
                MoveTo(input.Position);
                break;
            case InputKind.PointerUp when PointerHeld:
                MoveTo(input.Position);
                (PointerHeld, PointerReleased) = (false, true);
                PointerRouter.Up(isCancelled: false);
                break;
            case InputKind.Wheel:
                PointerRouter.Wheel(PointerPosition, input.Notches);
                break;
            case InputKind.Key when input.Key == Key.Back:
                BackReleased = true;
                break;
            case InputKind.Key when input.Key is Key.F1 or Key.F2 or Key.F3:
                FunctionKeysPressed.Add(input.Key);
                break;
            case InputKind.Key:
                TextField.Focused?.Press(input.Key);
                break;
            case InputKind.Text:
                TextField.Focused?.Type(input.Character);
                break;
            case InputKind.Focus:
                // The release may go to another window.
                if (!input.IsOn)
                    CancelPress();
                App.SetFocus(input.IsOn);
                break;
            case InputKind.Pause:
                App.SetPaused(input.IsOn);
                break;
        }
    }

    private static void MoveTo(Vector2 position)
    {
        PointerPosition = position;
        if (PointerHeld)
            PointerRouter.Move(position);
    }

    private static void CancelPress()
    {
        if (!PointerHeld)
            return;
        (PointerHeld, PointerReleased) = (false, true);
        PointerRouter.Up(isCancelled: true);
    }
}
