namespace Updraft.Game.Framework;

public static class Preconditions
{
    /// <exception cref="ArgumentNullException">The reference is null, or a destroyed scene element.</exception>
    public static T CheckNotNull<T>(T? reference, string? message = null)
        where T : class => reference.OrNull() ?? throw new ArgumentNullException(nameof(reference), message);
}
