namespace Updraft.Desktop;

/// <summary>The player's display.</summary>
public static class Screen
{
    /// <summary>Connects to the display, and answers whether there is one. Call it before any window is made.</summary>
    public static bool TryConnect()
    {
        // Left to itself SDL also tries Wayland, whose library complains on the console when there is none.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            Sdl.SetHint("SDL_VIDEODRIVER", "x11");

        // Otherwise Windows stretches the picture on a dense display.
        Sdl.SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");

        // These drivers open windows that nobody can see.
        return Sdl.Init(Sdl.Video) == 0 && Sdl.VideoDriver is not ("offscreen" or "dummy" or "evdev");
    }
}
