namespace Updraft.Game.Framework;

/// <summary>
/// A component that the first scene carries and that outlives every load. The copy a reloaded scene brings goes at once.
/// It is a singleton that is never created on demand.
/// </summary>
public abstract class KeptComponent<T> : Singleton<T>, ISingletonAvtoCreateDisable
    where T : KeptComponent<T>
{
    /// <summary>The living instance, if any.</summary>
    public static new T? Instance => Existing;
}
