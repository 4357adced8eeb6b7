namespace Updraft.Game.Framework;

/// <summary>Relays the end of an opening or closing clip to the panel that waits for it.</summary>
public sealed class UIPanelAnimHandler(SceneElement animHandlerLink) : Component
{
    private readonly SceneElement _animHandlerLink = animHandlerLink;
    private IPanelAnimHandler? _animHandler;

    public void EndShowAnim() => _animHandler?.AnimEndShow();

    public void HidePanel() => _animHandler?.HidePanelAnimEvent();

    protected override void OnCreate()
    {
        _animHandler = _animHandlerLink as IPanelAnimHandler ?? _animHandlerLink.Object.Get<IPanelAnimHandler>();
        if (_animHandler is not null)
            return;
        Log.Error("Fail get PanelAnimHandler!");
        Destroy();
    }
}
