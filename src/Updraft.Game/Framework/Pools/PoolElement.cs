namespace Updraft.Game.Framework;

/// <summary>The pool of one tag. The object that has waited longest goes out first.</summary>
public sealed class PoolElement : IDisposable
{
    private static readonly Vector2 OutOfSight = new(0, -999);

    private readonly PoolSetting _setting;
    private readonly Component _root;
    private readonly OrderedSet<IPoolObj> _poolsActive = new();
    private readonly OrderedSet<IPoolObj> _poolsInactive = new();
    private int _index;

    /// <param name="root">The parent of the pool's objects. It also runs the routine that fills the pool.</param>
    public PoolElement(PoolSetting setting, Component root)
    {
        _setting = setting;
        _root = root;
        root.StartRoutine(Prefill());
    }

    public int CountActive => _poolsActive.Count;
    public int CountInactive => _poolsInactive.Count;

    /// <summary>A copy, in the order taken.</summary>
    public List<IPoolObj> GetAllActive => _poolsActive.ToList();

    /// <summary>An active object, still wherever it was returned: the taker places it.</summary>
    public IPoolObj Get()
    {
        var obj = TakeInactive() ?? Create();
        _poolsActive.Add(obj);
        obj.GetSceneObject?.Active = true;
        obj.OnTakeFromPool();
        return obj;
    }

    public void Release(IPoolObj obj)
    {
        if (!_poolsActive.Remove(obj))
        {
            var isInPool = _poolsInactive.Contains(obj);
            Log.Error(isInPool ? "Pool try release obj is now release!" : "Pool not find obj to try release!");
            return;
        }

        // An object that was lent to another parent may have been destroyed along with it.
        var isKept = obj.GetSceneObject.Exists();
        if (isKept)
            PutAway(obj);
        if (isKept && _poolsInactive.Count < _setting.MaxSize)
            _poolsInactive.Add(obj);
        else
            Destroy(obj);
    }

    public void ReleaseAll()
    {
        for (var left = _poolsActive.Count; left > 0 && _poolsActive.First is { } first; left--)
            Release(first.Value);
    }

    public void Dispose()
    {
        while ((_poolsActive.TakeFirst() ?? _poolsInactive.TakeFirst()) is { } obj)
            Destroy(obj);
    }

    private IEnumerable<Wait> Prefill()
    {
        for (var i = 0; i < _setting.StartSize; i++)
        {
            var obj = Create();
            PutAway(obj);
            _poolsInactive.Add(obj);
            if (i % _setting.StartSpawnStack == 0)
                yield return Wait.Frame;
        }
    }

    private IPoolObj Create() => _setting.Spawn($"{_setting.Tag}_{_index++}", OutOfSight, _root.Object);

    private IPoolObj? TakeInactive()
    {
        while (_poolsInactive.TakeFirst() is { } obj)
        {
            if (obj.GetSceneObject.Exists())
                return obj;
            Destroy(obj);
        }
        return null;
    }

    private void PutAway(IPoolObj obj)
    {
        obj.GetSceneObject?.SetParent(_root.Object);
        obj.GetSceneObject?.Active = false;
        obj.OnReturnedToPool();
    }

    private void Destroy(IPoolObj? obj)
    {
        if (obj is null)
            Log.Error($"Pool {_setting.Tag} destroy null Obj!");
        else if (!obj.GetSceneObject.Exists())
            Log.Error($"Pool {_setting.Tag} destroy null GameObj!");
        else
            obj.GetSceneObject.Destroy();
    }
}
