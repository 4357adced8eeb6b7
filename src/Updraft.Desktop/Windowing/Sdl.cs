/*
 * Binds the SDL functions that the desktop code calls directly, and wraps those whose native
 * strings need care. Every import names the same library, which the static constructor maps to the
 * platform's file name. Strings that SDL returns arrive as pointers and are copied into managed
 * ones here.
 */
using System.Runtime.InteropServices;

namespace Updraft.Desktop;

/// <summary>The calls that MonoGame does not pass on, into the same copy of SDL that it loads.</summary>
internal static unsafe partial class Sdl
{
    public const uint Video = 0x20;
    /// <summary>
    /// Describes the pixels given to CreateSurface. It has to agree with the bitmap's Rgba8888
    /// layout in WindowIcon, or the icon's colours would change places.
    /// </summary>
    public const uint RgbaBytes = 0x16762004;
    public const uint ErrorBox = 0x10;

    private const string Library = "SDL2";

    /// <summary>
    /// An explicit static constructor runs before the class's first static method call, so the
    /// resolver is in place before any import is looked up.
    /// </summary>
    static Sdl()
    {
        var file = OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0";
        // Answering 0 for another name leaves it to the default lookup. An assembly can have just
        // one resolver: setting a second one throws.
        NativeLibrary.SetDllImportResolver(
            typeof(Sdl).Assembly, (name, assembly, path) => name == Library ? NativeLibrary.Load(file, assembly, path) : 0);
    }

    /// <summary>
    /// Null while no video driver is running, as a null pointer gives a null string. SDL owns this
    /// text, so it is not freed.
    /// </summary>
    public static string? VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver());

    public static string ReadClipboard()
    {
        var text = GetClipboardText();
        // SDL allocates the clipboard text for the caller, so it is copied first and then released
        // with SDL's own free.
        var copy = Marshal.PtrToStringUTF8(text);
        Free(text);
        return copy ?? "";
    }

    public static void WriteClipboard(string text)
    {
        // SDL answers 0 on success. The error is read at once, because a later failure would
        // replace it.
        if (SetClipboardText(text) != 0)
            Log.Warning("The clipboard refused the text: " + Marshal.PtrToStringUTF8(GetError()));
    }

    [LibraryImport(Library, EntryPoint = "SDL_Init")]
    public static partial int Init(uint parts);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged[Cdecl]<nint, SdlEvent*, int> watch, nint state);

    /// <summary>
    /// SDL writes four 32-bit integers through the pointer: x, y, width and height.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static partial int GetDisplayUsableBounds(int display, Rectangle* bounds);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static partial void GetWindowSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// The surface borrows the pixels without copying them, so they must stay in place until it is
    /// freed.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    public static partial nint CreateSurface(nint pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    /// <summary>Waits until the player closes it. Answers below 0 where no box can be shown.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int ShowSimpleMessageBox(uint flags, string title, string message, nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetClipboardText")]
    private static partial nint GetClipboardText();

    [LibraryImport(Library, EntryPoint = "SDL_SetClipboardText", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetClipboardText(string text);

    [LibraryImport(Library, EntryPoint = "SDL_GetError")]
    private static partial nint GetError();

    [LibraryImport(Library, EntryPoint = "SDL_free")]
    private static partial void Free(nint memory);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();
}
