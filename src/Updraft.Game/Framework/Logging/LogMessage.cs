namespace Updraft.Game.Framework;

public sealed record LogMessage(string Message, LogKind Type)
{
    /// <summary>When it was made, in UTC.</summary>
    public DateTime Time { get; } = Calendar.UtcNow;
}
