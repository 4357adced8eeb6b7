namespace Updraft.Game.Equipment;

/// <summary>A panel that unfolds over the screen. It cannot be closed until it has finished opening.</summary>
public abstract class UIPanelAnim : Component
{
    private readonly Popup _mainObj;
    private readonly Animator _animator;
    private bool _isShow;

    protected UIPanelAnim(Popup mainObj)
    {
        (_mainObj, mainObj.Active) = (mainObj, false);
        _animator = mainObj.Animate(opened: ShowAnimEnd, closed: HideAnimEnd);
        AttachTo(new Widget(GetType().Name) { Children = [mainObj] });
    }

    /// <summary>From the end of the opening to the start of the closing.</summary>
    public bool IsShow => _isShow;

    protected Popup MainObj => _mainObj;

    public virtual void OnShow()
    {
        // Only an activation starts the clip, and a panel that missed its end could never be closed.
        _isShow = _mainObj.Active = false;
        (_mainObj.Panel.Scale, _mainObj.Fon.Color) = (Vector2.Zero, _mainObj.Fon.Color.WithAlpha(0));
        _mainObj.Active = true;
    }

    public virtual void OnHide()
    {
        if (!_isShow)
            return;
        _isShow = false;
        _animator.SetTrigger(Popup.HideTrigger);
        UIHelper.OnButtonClick();
    }

    public virtual void ShowAnimEnd() => _isShow = true;

    public virtual void HideAnimEnd() => _mainObj.Active = false;

    public void OnFastHide()
    {
        if (!_isShow)
            return;
        _isShow = _mainObj.Active = false;
        OnFastHidden();
    }

    /// <summary>What the panel was doing must stop, for it will not be seen to end.</summary>
    protected virtual void OnFastHidden() { }
}
