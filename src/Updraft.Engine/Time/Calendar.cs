namespace Updraft.Engine;

/// <summary>The date and the time of day. Safe on any thread.</summary>
public static class Calendar
{
    public static DateTime Now => DateTime.SpecifyKind(App.Host.Calendar.GetLocalNow().DateTime, DateTimeKind.Local);
    public static DateTime UtcNow => App.Host.Calendar.GetUtcNow().UtcDateTime;
}
