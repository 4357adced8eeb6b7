using Updraft.Game.Progression;
using Updraft.Game.Run;

namespace Updraft.Game.Screens;

/// <summary>Asks whether to quit, when the back key is pressed in the hub and nothing else wants it.</summary>
public sealed partial class ExitUI : Component
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string Stay = "Stay";
    public const string Quit = "Quit";

    public const string EXIT_TEXT = "EXIT?";

    /// <summary>How long the other screens have to take a press of the back key.</summary>
    private const float Courtesy = 0.1f;

    private readonly Label _title;
    private readonly Popup _panel;
    private readonly Animator _animator;

    private bool _isEndShowAnim;

    public void OnShow()
    {
        _panel.Active = true;
        _title.Text = EXIT_TEXT;
        Freeze.Hold();
        UIHelper.OnButtonClick();
    }

    /// <summary>Ignored until the dialog has finished opening.</summary>
    public void OnHide()
    {
        if (!_isEndShowAnim)
            return;
        _animator.SetTrigger(Popup.HideTrigger);
        UIHelper.OnButtonClick();
    }

    public void OnExit()
    {
        UIHelper.OnButtonClick();
        App.Quit();
    }

    public void EndShowAnim() => _isEndShowAnim = true;

    public void HidePanel()
    {
        _isEndShowAnim = _panel.Active = false;
        Freeze.Release();
    }

    protected override void OnEnable() => Listen(GlobalController.OnBackButtonE, OnBackButton);

    protected override void OnUpdate()
    {
        if (_panel.Active)
            Freeze.Renew();
    }

    private void OnBackButton()
    {
        if (GameManager.IsGameStarted)
            return;
        if (_isEndShowAnim)
        {
            OnHide();
            return;
        }

        this.KillTweens();
        Tween.After(Courtesy, TakeUnclaimedPress).Unscaled().For(this);
    }

    private void TakeUnclaimedPress()
    {
        // Under a tutorial's dimming its buttons could not be pressed.
        if (!GlobalController.NeedBack || GameManager.IsGameStarted || UIFocus.IsBlocking)
            return;
        GlobalController.NeedBack = false;
        OnShow();
    }
}
