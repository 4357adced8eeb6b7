namespace Updraft.Engine;

public enum InputKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,
    Key,
    Text,
    Focus,
    Pause,
}

public enum Key
{
    /// <summary>Posted when the key is released; the others when they are pressed or repeat.</summary>
    Back,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,

    /// <summary>The function keys go to the game, never to a text field.</summary>
    F1,
    F2,
    F3,
}

/// <summary>One thing that the player or the system did. Positions are on the logical screen, and may lie outside it.</summary>
public readonly record struct InputEvent
{
    private InputEvent(InputKind kind) => Kind = kind;

    public InputKind Kind { get; }
    public Vector2 Position { get; private init; }
    public float Notches { get; private init; }
    public Key Key { get; private init; }
    public char Character { get; private init; }
    public bool IsOn { get; private init; }

    public static InputEvent Down(Vector2 position) => new(InputKind.PointerDown) { Position = position };

    public static InputEvent Move(Vector2 position) => new(InputKind.PointerMove) { Position = position };

    public static InputEvent Up(Vector2 position) => new(InputKind.PointerUp) { Position = position };

    /// <param name="notches">Positive away from the player, which scrolls towards the top.</param>
    public static InputEvent Wheel(float notches) => new(InputKind.Wheel) { Notches = notches };

    public static InputEvent Press(Key key) => new(InputKind.Key) { Key = key };

    public static InputEvent Text(char character) => new(InputKind.Text) { Character = character };

    public static InputEvent Focus(bool focused) => new(InputKind.Focus) { IsOn = focused };

    public static InputEvent Pause(bool paused) => new(InputKind.Pause) { IsOn = paused };
}
