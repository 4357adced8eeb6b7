namespace Updraft.Game.Framework;

/// <summary>A light pool for a handful of items of any kind, which callbacks make, ready and put away.</summary>
public sealed class EasePool<T>(Func<T> create, Action<T> get, Action<T> release)
{
    private readonly Queue<T> _pool = new();
    private readonly List<T> _active = [];

    public IReadOnlyList<T> Active => _active;

    public T Get()
    {
        var item = _pool.TryDequeue(out var free) ? free : create();
        get(item);
        _active.Add(item);
        return item;
    }

    public void Release(T value)
    {
        _active.Remove(value);
        _pool.Enqueue(value);
        release(value);
    }

    public void ReleaseAll()
    {
        _active.ForEach(release);
        _active.ForEach(_pool.Enqueue);
        _active.Clear();
    }
}
