/*
 * Turns SDL's raw events into the engine's InputEvents while SDL is still raising them. Attach
 * registers Watch as a native callback, and Watch picks out the events of interest, converts them
 * and hands them to Input.Post; whatever matches no case is dropped. Pasting takes two steps that
 * share one flag: Watch only sets it, and PasteIfAsked, called once in each update, reads the
 * clipboard and posts its text one character at a time, just as typed text is posted.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Updraft.Desktop;

/// <summary>Posts each of the window's events as it arrives. Polling would lose a click that is shorter than a frame.</summary>
internal static unsafe class EventWatch
{
    /// <summary>
    /// Set by Watch and cleared by PasteIfAsked. It is a flag and not a count, so two paste keys
    /// between two updates paste once.
    /// </summary>
    private static bool _isPasteDue;

    /// <summary>
    /// The window handle travels as the callback's state and comes back as Watch's first argument.
    /// A static method's address is passed, so there is no delegate that the garbage collector
    /// could take away.
    /// </summary>
    public static void Attach(nint window) => Sdl.AddEventWatch(&Watch, window);

    /// <summary>Reading the clipboard pumps events, so it cannot be done from inside the watch.</summary>
    public static void PasteIfAsked()
    {
        if (!_isPasteDue)
            return;
        // Cleared before the read, because the read pumps events and may run Watch again. Clearing
        // it afterwards would drop a paste asked for in the meantime.
        _isPasteDue = false;
        // A "\r\n" would otherwise be posted as two characters for one line break.
        Type(Sdl.ReadClipboard().ReplaceLineEndings("\n"));
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Watch(nint window, SdlEvent* raw)
    {
        switch (raw->Type)
        {
            case SdlEventType.MouseMove:
                Input.Post(InputEvent.Move(PointOf(*raw, window)));
                break;
            case SdlEventType.MouseDown when raw->Button == SdlEvent.LeftButton:
                Input.Post(InputEvent.Down(PointOf(*raw, window)));
                break;
            case SdlEventType.MouseUp when raw->Button == SdlEvent.LeftButton:
                Input.Post(InputEvent.Up(PointOf(*raw, window)));
                break;
            case SdlEventType.Wheel:
                Input.Post(InputEvent.Wheel(raw->Notches));
                break;
            // Escape acts on release, and KeyOf has no entry for it, so holding it down posts
            // nothing.
            case SdlEventType.KeyUp when raw->Key == SdlKey.Escape:
                Input.Post(InputEvent.Press(Key.Back));
                break;
            case SdlEventType.KeyDown when IsPaste(*raw):
                _isPasteDue = true;
                break;
            // SDL repeats key-down events while a key is held, and they are not filtered here, so
            // a held arrow keeps posting presses.
            case SdlEventType.KeyDown when KeyOf(raw->Key) is { } key:
                Input.Post(InputEvent.Press(key));
                break;
            case SdlEventType.Text:
                Type(Marshal.PtrToStringUTF8((nint)raw->Text));
                break;
            case SdlEventType.Window when NoticeOf(raw->Change) is { } notice:
                Input.Post(notice);
                break;
        }
        // SDL ignores what an event watch returns; the signature just requires a value.
        return 0;
    }

    private static Vector2 PointOf(in SdlEvent raw, nint window)
    {
        // The size as of this event: a click can follow a resize within one frame.
        Sdl.GetWindowSize(window, out var width, out var height);
        // The window's size and the mouse position are both in window units, which can differ from
        // back buffer pixels on a dense display.
        return new Letterbox(width, height).ToLogical(raw.X, raw.Y);
    }

    private static void Type(ReadOnlySpan<char> text)
    {
        // A character outside the basic plane, such as an emoji, is posted as two events, one for
        // each surrogate half.
        foreach (var character in text)
            Input.Post(InputEvent.Text(character));
    }

    // Control with Alt is how some keyboards type their extra characters.
    private static bool IsPaste(in SdlEvent raw) =>
        raw.Key == SdlKey.V && (raw.Modifiers & (SdlModifiers.Control | SdlModifiers.Command)) != 0
        && (raw.Modifiers & SdlModifiers.Alt) == 0;

    /// <summary>
    /// Null makes the case in Watch fail to match, so an unlisted key posts nothing.
    /// </summary>
    private static Key? KeyOf(SdlKey key) => key switch
    {
        SdlKey.Enter or SdlKey.KeypadEnter => Key.Enter,
        SdlKey.Backspace => Key.Backspace,
        SdlKey.Delete => Key.Delete,
        SdlKey.Left => Key.Left,
        SdlKey.Right => Key.Right,
        SdlKey.Up => Key.Up,
        SdlKey.Down => Key.Down,
        SdlKey.Home => Key.Home,
        SdlKey.End => Key.End,
        SdlKey.F1 => Key.F1,
        SdlKey.F2 => Key.F2,
        SdlKey.F3 => Key.F3,
        _ => null,
    };

    /// <summary>
    /// Maximised also ends a pause, since a minimised window can come back that way.
    /// </summary>
    private static InputEvent? NoticeOf(SdlWindowChange change) => change switch
    {
        SdlWindowChange.FocusGained => InputEvent.Focus(true),
        SdlWindowChange.FocusLost => InputEvent.Focus(false),
        SdlWindowChange.Minimised => InputEvent.Pause(true),
        SdlWindowChange.Restored or SdlWindowChange.Maximised => InputEvent.Pause(false),
        _ => null,
    };
}
