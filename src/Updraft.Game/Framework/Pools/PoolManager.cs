/*
 * Keeps one PoolElement per tag and passes each request to it after checking it. Taking an object
 * also enters it in the two update lists, and returning it removes it from them. A delayed return
 * stops the updates at once and leaves the object with its pool as active until a routine makes
 * the real return. The routines that fill the pools run on this component too, so stopping its
 * routines ends both kinds.
 */
namespace Updraft.Game.Framework;

/// <summary>
/// Lends out short-lived objects by tag, and drives their updates while they are out. A request that it refuses is logged and
/// changes nothing.
/// </summary>
public sealed class PoolManager : Singleton<PoolManager>
{
    private readonly IReadOnlyList<PoolSetting> _pools = [];
    private readonly Dictionary<PoolTag, PoolElement> _poolDictinaty = [];
    private readonly PoolUpdateList<IPoolObjUpdate> _objsUpdate = new(static obj => obj.PoolObjUpdate());
    private readonly PoolUpdateList<IPoolObjFixedUpdate> _objsFixedUpdate = new(static obj => obj.PoolObjFixedUpdate());
    /// <summary>
    /// Objects whose delayed return is running. Both ways of returning refuse an object while it is
    /// in here, so it cannot go back twice.
    /// </summary>
    private readonly HashSet<IPoolObj> _waitReturn = [];

    /// <summary>
    /// Read once, by InitializationSingleton, so it must be set before then. An instance created on
    /// demand has no settings, and each Take then logs an error and gives null.
    /// </summary>
    public IReadOnlyList<PoolSetting> Pools { init => _pools = value; }

    /// <summary>Null when the tag has no pool.</summary>
    public static IPoolObj? TakeFromPool(PoolTag tag) => Instance.Take(tag);

    public static bool ReturnedToPool(IPoolObj obj) => Instance.Return(obj);

    /// <summary>Stops the object's updates now, and leaves it in sight for the delay, in game time.</summary>
    public static bool DelayReturnedToPool(IPoolObj obj, float delay) => Instance.ReturnLater(obj, delay);

    /// <summary>Also cancels the delayed returns, and the filling of any pool that is not full yet.</summary>
    public static void ReturnedToPoolAll() => Instance.ReturnAll();

    /// <summary>How many objects are out. The tag must have a pool.</summary>
    public static int CountActive(PoolTag tag) => Instance._poolDictinaty[tag].CountActive;

    protected override void InitializationSingleton()
    {
        Object.Position = Vector2.Zero;
        foreach (var (index, setting) in _pools.Index())
        {
            // Fault is checked first, because reading Tag throws when the template carries no
            // IPoolObj. Of two settings with the same tag, the earlier one wins.
            if (setting.Fault is { } fault)
                Log.Error($"Pool setting {index} is skipped: {fault}.");
            else if (_poolDictinaty.ContainsKey(setting.Tag))
                Log.Error($"Pool setting {index} is skipped: {setting.Tag} has a pool already.");
            else
                _poolDictinaty.Add(setting.Tag, new PoolElement(setting, this));
        }
    }

    protected override void DestroySingleton()
    {
        // Dispose destroys the objects that are out as well as those that wait.
        foreach (var pool in _poolDictinaty.Values)
            pool.Dispose();
        _poolDictinaty.Clear();
        StopRoutines();
    }

    protected override void OnFixedUpdate() => _objsFixedUpdate.Run();

    protected override void OnUpdate() => _objsUpdate.Run();

    private static bool Refuse(string error)
    {
        Log.Error(error);
        return false;
    }

    private IPoolObj? Take(PoolTag tag)
    {
        if (!_poolDictinaty.TryGetValue(tag, out var pool))
        {
            Log.Error($"PoolObject, take, not have tag:{tag}!");
            return null;
        }

        var obj = pool.Get();
        if (!obj.GetSceneObject.Exists())
        {
            Log.Error("PoolObject, take, gameobject is null!");
            return null;
        }

        // Both lists are offered the object, and each ignores one without its interface. Additions
        // take effect at the end of a pass: an object taken between passes 4 and 5 gets its first
        // update in pass 6.
        _objsUpdate.Add(obj);
        _objsFixedUpdate.Add(obj);
        return obj;
    }

    private bool Return(IPoolObj obj)
    {
        if (_waitReturn.Contains(obj))
            return Refuse("PoolObject, returned, gameobject wait delay retorn!");
        if (!obj.GetSceneObject.Exists())
            return Refuse("PoolObject, returned, gameobject is null!");
        // A pool deactivates what it takes back, so a second return of the same object ends here
        // with a warning.
        if (!obj.GetSceneObject.Active)
        {
            Log.Warning("PoolObject, returned, gameobject is off!");
            return false;
        }
        if (!_poolDictinaty.TryGetValue(obj.Tag, out var pool))
            return Refuse($"PoolObject, returned, not have tag:{obj.Tag}!");

        StopUpdates(obj);
        pool.Release(obj);
        return true;
    }

    private bool ReturnLater(IPoolObj obj, float delay)
    {
        if (_waitReturn.Contains(obj))
            return Refuse("PoolObject, Delay returned, obj is now wait retorn!");
        if (!_poolDictinaty.ContainsKey(obj.Tag))
            return Refuse($"PoolObject, Delay returned, not have tag:{obj.Tag}!");

        // The object stays active in its pool, so CountActive still counts it during the delay.
        StopUpdates(obj);
        obj.OnStartDelayReturnedToPool();
        StartRoutine(WaitThenReturn(obj, delay));
        return true;
    }

    private IEnumerable<Wait> WaitThenReturn(IPoolObj obj, float delay)
    {
        _waitReturn.Add(obj);
        yield return Wait.Seconds(delay);
        // Must come before Return, which refuses an object that is still in the set.
        _waitReturn.Remove(obj);
        // Return checks everything again, so an object destroyed during the delay is logged and
        // not released.
        Return(obj);
    }

    private void ReturnAll()
    {
        // The routines stopped below will not remove their own entries. One left behind would make
        // Return refuse that object when it is next taken.
        _waitReturn.Clear();
        StopRoutines();
        foreach (var pool in _poolDictinaty.Values)
            pool.ReleaseAll();
        // ReleaseAll goes straight to the pools, past StopUpdates, so the lists are emptied here.
        _objsUpdate.Clear();
        _objsFixedUpdate.Clear();
    }

    private void StopUpdates(IPoolObj obj)
    {
        _objsUpdate.Remove(obj);
        _objsFixedUpdate.Remove(obj);
    }
}
