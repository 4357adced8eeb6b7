/*
 * Shows one popup with either of two texts and takes it from opening to closing. Show activates
 * the panel and listens to the back button; the end of the opening clip then lets OnHide work,
 * from the button or the back key. OnHide only starts the closing clip, and the end of that clip
 * calls HidePanel, which readies the state for the next Show.
 */
namespace Updraft.Game.Framework;

/// <summary>The one popup that tells the player of a network or purchase error.</summary>
public sealed partial class UIErrorNotification : Singleton<UIErrorNotification>
{
    private readonly Popup _panel;
    private readonly Animator _animator;
    private readonly Label _textInfo;
    private readonly LocalText _errorNet;
    private readonly LocalText _errorPurchase;

    private bool _isEndShowAnim;
    private Subscription _backKey;

    public enum Type
    {
        Network,
        Purchase,
    }

    public static bool IsShow => Instance._panel.IsLive;

    public static void Show(Type info) => Instance.Open(info);

    /// <summary>Ignored until the popup has finished opening.</summary>
    public void OnHide()
    {
        if (!_isEndShowAnim)
            return;
        _animator.SetTrigger(Popup.HideTrigger);
        UIHelper.OnButtonClick();
    }

    public void EndShowAnim() => _isEndShowAnim = true;

    public void HidePanel()
    {
        _isEndShowAnim = false;
        _panel.Active = false;
        _backKey.Cancel();
    }

    private void Open(Type info)
    {
        if (!_panel.Exists())
        {
            Log.Error("UIErrorNotification is null!");
            return;
        }

        _textInfo.Source = info == Type.Purchase ? _errorPurchase : _errorNet;
        _panel.Active = true;
        _backKey = GlobalController.OnBackButtonE.Subscribe(OnBackButton);
        UIHelper.OnButtonClick();
    }

    private void OnBackButton()
    {
        // The subscription lasts until the closing clip ends, so the handler checks for itself
        // that a back press is pending.
        if (!GlobalController.NeedBack || !_panel.Active)
            return;
        OnHide();
        // Cleared even if OnHide ignored the press because the popup was still opening: the press
        // is used up either way.
        GlobalController.NeedBack = false;
    }
}
