namespace Updraft.Game.Framework;

public static class ObjectExtensions
{
    public static T GetOrAdd<T>(this SceneObject target)
        where T : Component, new() => target.Get<T>() ?? target.Add(new T());

    /// <summary>Turns a destroyed scene element into a true null, for the null-aware operators.</summary>
    public static T? OrNull<T>(this T? reference)
        where T : class => reference is SceneElement { IsDestroyed: true } ? null : reference;
}
