namespace Updraft.Engine;

/// <summary>A scene is code that builds its root objects afresh for every load.</summary>
public sealed record Scene(string Name, Func<SceneObject[]> Build);
