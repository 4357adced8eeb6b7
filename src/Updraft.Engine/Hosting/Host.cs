namespace Updraft.Engine;

/// <summary>All that the engine takes from whatever runs it: the window, or the harness.</summary>
public sealed record Host
{
    public required string DataFolder { get; init; }
    public required TimeProvider Calendar { get; init; }
    public required int Seed { get; init; }
    public string AssetFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");
    public Disk Disk { get; init; } = new();

    /// <summary>Without one the game is silent.</summary>
    public ISpeaker? Speaker { get; init; }

    /// <summary>How far the host's own work before play has come, from 0 to 1. Without it there is none.</summary>
    public Func<float>? Preparation { get; init; }

    /// <summary>
    /// Shows a page to the player, as <see cref="SystemBrowser.Open"/> does, and tells whether a browser took it. Without one no
    /// link opens.
    /// </summary>
    public Func<Uri, Task<bool>>? Browser { get; init; }

    /// <summary>Puts a text on the system's clipboard. Without one nothing can be copied.</summary>
    public Action<string>? Clipboard { get; init; }
}
