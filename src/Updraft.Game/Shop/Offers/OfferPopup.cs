namespace Updraft.Game.Shopping;

/// <summary>
/// An offer popup of the hub: one copy lives in the scene, and it tells the buttons and cards of its offer when the offer
/// starts and ends. Each kind of popup has its own copy and its own events.
/// </summary>
public abstract class OfferPopup<TSelf> : UIPack
    where TSelf : OfferPopup<TSelf>
{
    private static TSelf? _instance;

    protected OfferPopup(OfferPack pack, LocalText title, Rgba accent, Sprite icon, params ReadOnlySpan<SceneObject> art)
        : base(pack, title, accent, icon, art)
    {
    }

    public static Signal OnActivePackE { get; } = new();
    public static Signal OnDeactivePackE { get; } = new();

    public static bool IsShow => _instance.Exists() && _instance.IsOpen;

    public static void CallShow(Events.PopupShowReason reason) => _instance.OrNull()?.OnShow(reason);

    protected static TSelf? Instance => _instance.OrNull();

    protected sealed override void _Start()
    {
        _instance = (TSelf)this;
        StartPack();
    }

    /// <summary>The popup's own triggers, once it is the scene's copy.</summary>
    protected abstract void StartPack();

    protected sealed override void ActivatePack() => OnActivePackE?.Invoke();

    protected sealed override void DeactivePack() => OnDeactivePackE?.Invoke();
}
