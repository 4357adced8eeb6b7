namespace Updraft.Engine;

/// <summary>A scene is code that builds its root objects afresh for every load.</summary>
public sealed record Scene(string Name, Func<SceneObject[]> Build)
{
    /// <summary>A scene in parts, which <see cref="Scenes.BuildAhead"/> can build on frames of their own before the load.</summary>
    public Scene(string name, params Func<SceneObject[]>[] parts)
        : this(name, () => [.. parts.SelectMany(part => part())]) => Parts = parts;

    internal Func<SceneObject[]>[] Parts { get; private init; } = [Build];
}
