namespace Updraft.Tests.Framework;

/// <summary>A pooled object that counts its updates.</summary>
internal sealed class PooledProbe(PoolTag tag) : Component, IPoolObj, IPoolObjUpdate, IPoolObjFixedUpdate
{
    public PoolTag Tag => tag;
    public SceneObject GetSceneObject => Object;
    public int Updates { get; private set; }
    public int FixedUpdates { get; private set; }
    public Action? Updated { get; set; }

    /// <summary>The last of the pool's callbacks, and whether the object was active in it.</summary>
    public (string Name, bool WasActive) LastCall { get; private set; }

    public static Template<SceneObject> Template(PoolTag tag) => new(() => new SceneObject().With(new PooledProbe(tag)));

    public void OnStartDelayReturnedToPool() => LastCall = ("delay", Object.Active);

    public void OnReturnedToPool() => LastCall = ("return", Object.Active);

    public void OnTakeFromPool() => LastCall = ("take", Object.Active);

    public void PoolObjFixedUpdate() => FixedUpdates++;

    public void PoolObjUpdate()
    {
        Updates++;
        Updated?.Invoke();
    }
}
