namespace Updraft.Game.Framework;

/// <summary>What one pool holds, and how much of it.</summary>
/// <param name="template">Its root carries an <see cref="IPoolObj"/>, whose tag is the pool's.</param>
/// <param name="startSize">How many objects are made in advance.</param>
/// <param name="maxSize">The most objects that wait in the pool; one returned beyond that is destroyed.</param>
/// <param name="startSpawnStack">How many objects are made per frame while the pool fills.</param>
public sealed class PoolSetting(
    Template<SceneObject> template, int startSize = 1, int maxSize = 100, int startSpawnStack = int.MaxValue)
{
    private readonly Template<SceneObject> _template = template;
    private readonly int _startSpawnStack = startSpawnStack;
    private readonly int _startSize = startSize;
    private readonly int _maxSize = maxSize;

    public PoolTag Tag => PoolObjOf(_template.Prototype).Tag;
    public int StartSpawnStack => _startSpawnStack;
    public int StartSize => _startSize;
    public int MaxSize => _maxSize;

    /// <summary>Why no pool can be made of this, or null.</summary>
    internal string? Fault =>
        _template?.Prototype.Get<IPoolObj>() is null ? $"it has no template that carries an {nameof(IPoolObj)}"
        : _startSpawnStack <= 0 ? $"the spawn stack of {Tag} is not above 0"
        : null;

    internal IPoolObj Spawn(string name, Vector2 position, SceneObject parent)
    {
        var copy = _template.Spawn(position, parent);
        copy.Name = name;
        copy.Rotation = 0;
        return PoolObjOf(copy);
    }

    private static IPoolObj PoolObjOf(SceneObject root) =>
        root.Get<IPoolObj>() ?? throw new InvalidOperationException($"'{root.Name}' carries no {nameof(IPoolObj)}.");
}
