namespace Updraft.Engine;

/// <summary>The running application, as the game sees it.</summary>
public static class App
{
    private static Host? _host;

    public static Signal<bool> FocusChanged { get; } = new();

    /// <summary>True when the window is minimised, false when it comes back.</summary>
    public static Signal<bool> PauseChanged { get; } = new();

    public static string DataFolder => Host.DataFolder;
    public static Disk Disk => Host.Disk;
    public static int TargetFrameRate { get; set; } = 60;
    public static bool IsQuitting { get; private set; }
    public static bool HasFocus { get; private set; } = true;
    public static bool IsPaused { get; private set; }

    /// <summary>How far the host's work before play has come, such as reading the art, from 0 to 1.</summary>
    public static float Preparation => Math.Clamp(Host.Preparation?.Invoke() ?? 1, 0, 1);

    internal static Host Host
    {
        get => _host ?? throw new InvalidOperationException("The engine has not been started.");
        set => _host = value;
    }

    /// <summary>Asks the host to close after this frame.</summary>
    public static void Quit() => IsQuitting = true;

    public static bool CanCopy => Host.Clipboard is not null;

    /// <summary>Hands an address to the host's browser as it is: check it first. False when no browser took it.</summary>
    public static Task<bool> Browse(Uri address) => Host.Browser?.Invoke(address) ?? Task.FromResult(false);

    /// <summary>Puts a text on the system's clipboard, where the host has one.</summary>
    public static void Copy(string text) => Host.Clipboard?.Invoke(text);

    internal static void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;
        HasFocus = focused;
        Guard.Run(FocusChanged.All, focused);
    }

    internal static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        Guard.Run(PauseChanged.All, paused);
    }
}
