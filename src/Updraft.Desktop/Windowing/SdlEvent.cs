/*
 * Mirrors the parts of SDL's native event memory that EventWatch reads. The enum values and field
 * offsets are SDL's binary interface, so none can be renumbered or moved to suit the C# side.
 */
using System.Runtime.InteropServices;

namespace Updraft.Desktop;

internal enum SdlEventType : uint
{
    Window = 0x200,
    KeyDown = 0x300,
    KeyUp = 0x301,
    Text = 0x303,
    MouseMove = 0x400,
    MouseDown = 0x401,
    MouseUp = 0x402,
    Wheel = 0x403,
}

internal enum SdlWindowChange : byte
{
    Minimised = 7,
    Maximised = 8,
    Restored = 9,
    FocusGained = 12,
    FocusLost = 13,
}

internal enum SdlKey
{
    Backspace = 8,
    Enter = 13,
    Escape = 27,
    V = 'v',
    Delete = 127,
    /// <summary>
    /// From here on the codes are SDL's key positions with bit 30 set; the ones above are character
    /// codes.
    /// </summary>
    F1 = 0x4000003A,
    F2 = 0x4000003B,
    F3 = 0x4000003C,
    Home = 0x4000004A,
    End = 0x4000004D,
    Right = 0x4000004F,
    Left = 0x40000050,
    Down = 0x40000051,
    Up = 0x40000052,
    KeypadEnter = 0x40000058,
}

/// <summary>
/// Each mask covers the left and the right key, so test with "!= 0" and not for equality with the
/// mask.
/// </summary>
[Flags]
internal enum SdlModifiers : ushort
{
    Control = 0x00C0,
    Alt = 0x0300,
    Command = 0x0C00,
}

/// <summary>The members of SDL's event union that we read. Its <see cref="Type"/> says which of them hold.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal unsafe struct SdlEvent
{
    public const byte LeftButton = 1;

    [FieldOffset(0)] public SdlEventType Type;
    [FieldOffset(12)] public SdlWindowChange Change;
    /// <summary>
    /// Zero-terminated UTF-8. It overlaps Change and the other fields from offset 12 on, so check
    /// Type before reading.
    /// </summary>
    [FieldOffset(12)] public fixed byte Text[32];
    [FieldOffset(20)] public SdlKey Key;
    [FieldOffset(24)] public SdlModifiers Modifiers;
    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;
    [FieldOffset(32)] public float Notches;
}
