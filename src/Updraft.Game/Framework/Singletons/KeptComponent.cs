namespace Updraft.Game.Framework;

/// <summary>
/// A component that the first scene carries and that outlives every load. The copy a reloaded scene brings goes at once.
/// </summary>
public abstract class KeptComponent<T> : Component
    where T : KeptComponent<T>
{
    /// <summary>The living instance, if any.</summary>
    public static T? Instance { get; private set; }

    protected sealed override void OnCreate()
    {
        if (Instance.Exists())
        {
            Enabled = false;
            Destroy();
            return;
        }
        Instance = (T)this;
        Object.SetParent(null);
        Object.SurvivesLoads = true;
    }

    protected sealed override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
