namespace Updraft.Harness;

/// <summary>A calendar that moves only when it is told to, in a time zone ahead of UTC so that a mix-up shows.</summary>
public sealed class ScriptedCalendar(DateTime now) : TimeProvider
{
    private static readonly TimeZoneInfo Zone = TimeZoneInfo.CreateCustomTimeZone("Scenario", TimeSpan.FromHours(2), null, null);

    /// <summary>The local time.</summary>
    public DateTime Now { get; set; } = now;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => new DateTimeOffset(Now.Ticks, Zone.BaseUtcOffset).ToUniversalTime();
}
