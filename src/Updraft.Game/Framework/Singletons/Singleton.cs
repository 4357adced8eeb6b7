namespace Updraft.Game.Framework;

/// <summary>A service that exists once. The first instance registers itself; a later one is destroyed.</summary>
/// <param name="keepAcrossSceneLoads">The instance moves to the top of the scene and outlives it.</param>
public abstract class Singleton<T>(bool keepAcrossSceneLoads = true) : Component
    where T : Singleton<T>
{
    private static T? _instance;

    // Hooks may reach one that stays with its scene while that scene is destroyed; once it is gone, let go of it, since its
    // successor may wait for its screen to be opened, and the old one would hold the whole of the old scene until then.
    static Singleton() => Scenes.Loaded.Subscribe(static _ =>
    {
        if (!_instance.Exists())
            _instance = null;
    });

    private readonly bool _keepAcrossSceneLoads = keepAcrossSceneLoads;
    private readonly bool _destoroyCloneObj;

    /// <summary>The instance, found in the scene or else created without authored values.</summary>
    public static T Instance
    {
        get => Existing ?? Create()!;
        private set
        {
            if (!_instance.Exists())
            {
                _instance = value;
                value.CheckKeepAcrossSceneLoads();
                value.InitializationSingleton();
            }
            else if (value != _instance)
            {
                if (_instance._destoroyCloneObj)
                    value.Object.Destroy();
                else
                    value.Destroy();

                // The clone lingers until the end of the frame, and must not act in the meantime.
                value.Enabled = false;
            }
        }
    }

    /// <summary>The instance if the scene has one. It never creates it.</summary>
    public static T? Existing
    {
        get
        {
            if (!_instance.Exists() && Scenes.Find<T>() is { } found)
                Instance = found;
            return _instance.OrNull();
        }
    }

    /// <summary>A later instance takes its whole object with it, not only its component.</summary>
    public bool DestroysCloneObject { init => _destoroyCloneObj = value; }

    public void CheckKeepAcrossSceneLoads()
    {
        if (!_keepAcrossSceneLoads)
            return;
        Object.SetParent(null);
        Object.SurvivesLoads = true;
    }

    /// <summary>Runs once for the registered instance: the place to subscribe.</summary>
    protected virtual void InitializationSingleton() { }

    /// <summary>Runs when the registered instance goes: the place to unsubscribe.</summary>
    protected virtual void DestroySingleton() { }

    protected sealed override void OnCreate() => Instance = (T)this;

    protected sealed override void OnDestroy()
    {
        if (_instance == this)
            DestroySingleton();
    }

    private static T? Create()
    {
        var name = typeof(T).FullName;
        if (typeof(T).IsAssignableTo(typeof(ISingletonAvtoCreateDisable)))
        {
            Log.Error($"Singleton {name} not find and not create.");
            return null;
        }

        var created = Activator.CreateInstance<T>();
        var holder = created.IsAttached ? created.Object : new SceneObject().With(created);
        holder.Name = "Singleton:" + name;
        Scenes.Add(holder);
        Log.Warning($"Singleton {name} create new gaameObject.");
        return created;
    }
}
