/*
 * Listens to the runtime's events from construction until disposal, tallies allocation ticks under
 * their type names, and lists the largest tallies on request.
 */
using System.Diagnostics.Tracing;

namespace Updraft.Lab;

/// <summary>
/// Counts the runtime's allocation samples by type, one for about every 100 KB allocated, to say where a fight's garbage
/// comes from.
/// </summary>
internal sealed class AllocationSampler : EventListener
{
    private const EventKeywords CollectorEvents = (EventKeywords)0x1;

    /// <summary>
    /// Locked on itself, because events can arrive on other threads while Top reads.
    /// </summary>
    private readonly Dictionary<string, int> _samples = [];

    public string Top(int count)
    {
        lock (_samples)
            return string.Join('\n', _samples.OrderByDescending(type => type.Value).Take(count).Select(type => $"{type.Value,8} {type.Key}"));
    }

    protected override void OnEventSourceCreated(EventSource eventSource)
    {
        if (eventSource.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(eventSource, EventLevel.Verbose, CollectorEvents);
    }

    protected override void OnEventWritten(EventWrittenEventArgs eventData)
    {
        // A prefix match, since the runtime may append a version to the name, as in
        // GCAllocationTick_V4; an event without a name is skipped too.
        if (eventData.EventName?.StartsWith("GCAllocationTick", StringComparison.Ordinal) != true)
            return;
        // A tick with no TypeName field, or a value that is not a string, counts under "?".
        var type = eventData.PayloadNames?.IndexOf("TypeName") is >= 0 and var index ? eventData.Payload![index] as string : null;
        lock (_samples)
            _samples[type ?? "?"] = _samples.GetValueOrDefault(type ?? "?") + 1;
    }
}
