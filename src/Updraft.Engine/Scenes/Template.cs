namespace Updraft.Engine;

/// <summary>Code that builds a fresh tree for every copy, known by its root object or a component on the root.</summary>
public sealed class Template<T>(Func<T> build) : ITemplate<T>
    where T : SceneElement
{
    private T? _prototype;

    /// <summary>
    /// A copy that never goes on stage. Read it to learn about a template before there is a copy. What is written to it reaches
    /// later copies through their <see cref="SceneElement.CopyFrom"/>.
    /// </summary>
    public T Prototype => _prototype ??= build();

    /// <summary>A copy on stage, with its authored local placement.</summary>
    public T Spawn(SceneObject? parent = null) => Stage(Copy(), parent);

    /// <summary>A copy on stage, which is at the world position before its first hook runs.</summary>
    public T Spawn(Vector2 position, SceneObject? parent = null)
    {
        var copy = Copy();
        copy.Object.LocalPosition = parent?.WorldToLocal(position) ?? position;
        return Stage(copy, parent);
    }

    private static T Stage(T copy, SceneObject? parent)
    {
        if (parent is null)
            return Scenes.Add(copy);
        parent.AddChild(copy.Object);
        return copy;
    }

    private T Copy()
    {
        var copy = build();
        if (_prototype is not null)
            copy.CopyFrom(_prototype);
        return copy;
    }
}
