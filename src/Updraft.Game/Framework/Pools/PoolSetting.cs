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
    private PoolTag? _tag;

    /// <summary>
    /// Read from the first copy where there is one: a pool makes its first object at once, and building the template only to
    /// read this costs the start a frame's worth of work.
    /// </summary>
    public PoolTag Tag => _tag ??= PoolObjOf(_template.Prototype).Tag;

    public int StartSpawnStack => _startSpawnStack;
    public int StartSize => _startSize;
    public int MaxSize => _maxSize;

    /// <summary>Why no pool can be made of this, or null. A template that makes copies is checked on its first copy.</summary>
    internal string? Fault =>
        _template is null ? "it has no template"
        : _startSpawnStack <= 0 ? "its spawn stack is not above 0"
        : _startSize <= 0 && _template.Prototype.Get<IPoolObj>() is null ? NoPoolObj
        : null;

    internal static string NoPoolObj => $"it has no template that carries an {nameof(IPoolObj)}";

    /// <summary>Null, and the copy destroyed, when the template's root carries no <see cref="IPoolObj"/>.</summary>
    internal IPoolObj? Spawn(int index, Vector2 position, SceneObject parent)
    {
        var copy = _template.Spawn(position, parent);
        if (copy.Get<IPoolObj>() is not { } obj)
        {
            copy.Destroy();
            return null;
        }
        _tag ??= obj.Tag;
        copy.Name = $"{obj.Tag}_{index}";
        copy.Rotation = 0;
        return obj;
    }

    private static IPoolObj PoolObjOf(SceneObject root) =>
        root.Get<IPoolObj>() ?? throw new InvalidOperationException($"'{root.Name}' carries no {nameof(IPoolObj)}.");
}
