namespace Updraft.Desktop;

/// <summary>The player's display.</summary>
public static class DisplayDevice
{
    // Leaves room for the title bar and a margin.
    private const float WindowShare = 0.9f;

    /// <summary>Connects to the display, and answers whether there is one. Call it before any window is made.</summary>
    public static bool TryConnect()
    {
        // Left to itself SDL also tries Wayland, whose library complains on the console when there is none.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            Sdl.SetHint("SDL_VIDEODRIVER", "x11");

        // Otherwise Windows stretches the picture on a dense display.
        Sdl.SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");

        // Otherwise the click that brings the window back is swallowed.
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");

        // These drivers open windows that nobody can see.
        return Sdl.Init(Sdl.Video) == 0 && Sdl.VideoDriver is not ("offscreen" or "dummy" or "evdev");
    }

    /// <summary>The largest window of the game's proportions that sits comfortably on the display.</summary>
    internal static unsafe Xna.Point FitWindow()
    {
        Rectangle usable;
        if (Sdl.GetDisplayUsableBounds(0, &usable) != 0)
            return new Xna.Point(Display.Width / 2, Display.Height / 2);
        return new Letterbox((int)(usable.Width * WindowShare), (int)(usable.Height * WindowShare)).Area.Size;
    }
}
