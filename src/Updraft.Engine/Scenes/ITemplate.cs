namespace Updraft.Engine;

/// <summary>A <see cref="Template{T}"/> of this type or of any kind of it.</summary>
public interface ITemplate<out T>
    where T : SceneElement
{
    T Prototype { get; }

    T Spawn(SceneObject? parent = null);

    T Spawn(Vector2 position, SceneObject? parent = null);
}
