namespace Updraft.Game.Platform;

/// <summary>A ping on its way. Poll it: it may never finish.</summary>
public interface IPing
{
    /// <summary>Null until the ping has finished; negative when it failed.</summary>
    int? ReplyMilliseconds { get; }
}
