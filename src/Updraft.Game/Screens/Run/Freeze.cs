using Updraft.Game.Run;

namespace Updraft.Game.Screens;

/// <summary>How a dialog stops the game: it asks for a pause, and stops game time.</summary>
internal static class Freeze
{
    public static void Hold()
    {
        Events.ApplicationPaused.Call();
        Clock.Scale = 0;
    }

    /// <summary>For every frame of an open dialog, because the window's return resumes the game behind it.</summary>
    public static void Renew()
    {
        if (!GameManager.IsGamePaused)
            Hold();
    }

    public static void Release()
    {
        Events.ApplicationResumed.Call();
        Clock.Scale = 1;
    }
}
