namespace Updraft.Game.Framework;

/// <summary>An object that the <see cref="PoolManager"/> lends out.</summary>
public interface IPoolObj
{
    PoolTag Tag { get; }

    /// <summary>Null or destroyed once the object is gone.</summary>
    SceneObject? GetSceneObject { get; }

    void OnStartDelayReturnedToPool();

    /// <summary>Runs after deactivation, also for an object that is made to fill the pool.</summary>
    void OnReturnedToPool();

    /// <summary>Runs after activation.</summary>
    void OnTakeFromPool();
}

/// <summary>A pooled object that is updated every frame while it is out, and perhaps once more after its return.</summary>
public interface IPoolObjUpdate
{
    void PoolObjUpdate();
}

/// <summary>A pooled object that is updated every fixed step while it is out, and perhaps once more after its return.</summary>
public interface IPoolObjFixedUpdate
{
    void PoolObjFixedUpdate();
}
