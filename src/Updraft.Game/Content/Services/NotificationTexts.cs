namespace Updraft.Game.Content;

/// <summary>The reminders that the system shows while the game is closed.</summary>
public static class NotificationTexts
{
    public const string Table = "Notifications";

    public static readonly LocalText Title = new(Table, "title");

    /// <summary>In the order they take turns.</summary>
    public static readonly LocalText[] Reminders =
    [
        new(Table, "offline_ready"),
        new(Table, "upgrade_time"),
        new(Table, "offline_take"),
        new(Table, "upgrade_ready"),
        new(Table, "bonus"),
        new(Table, "stronger"),
    ];
}
