using Updraft.Game.Run;
using Updraft.Game.Services;
using Updraft.Game.Ship;

namespace Updraft.Game.Screens;

/// <summary>Stops a run on request or when the window loses focus, and lets the player leave it.</summary>
public sealed partial class UIPause : Singleton<UIPause>, IPanelAnimHandler
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string Resume = "Resume";
    public const string Leave = "Leave";

    public const string ID = "pause";

    /// <summary>After a shorter absence than this the run goes on by itself.</summary>
    public const float TimerHideToShow = 0.5f;

    private const float ReloadDelay = 0.2f;

    private readonly Popup _panel;
    private readonly Animator _animator;
    private readonly Button[] _buttons;

    private bool _isEndShowAnim;
    private bool _isNeedReplay;
    private bool _isLeaving;

    /// <summary>A full-screen ad is up, and may take the focus without the player having left.</summary>
    private bool isLockShow;

    private float _timeAppHide = float.NegativeInfinity;

    private bool CanPause => GameManager.IsGameStarted && !WinLevel.IsShow && !Finish.IsShow && !_isLeaving;

    public void OnShow()
    {
        if (_panel.Active || !CanPause)
            return;
        _panel.Active = true;
        SetInteractable(true);
        Freeze.Hold();
        UIHelper.OnButtonClick();
        Events.OpenWindow.Call(ID);
    }

    /// <summary>Ignored until the panel has finished opening.</summary>
    public void OnHide()
    {
        if (!_isEndShowAnim)
            return;
        _animator.SetTrigger(Popup.HideTrigger);
        UIHelper.OnButtonClick();
    }

    public void AnimEndShow() => _isEndShowAnim = true;

    public void HidePanelAnimEvent()
    {
        Close();
        if (!SelectPowerUp.IsShow && !WinBoss.IsShow)
            Freeze.Release();
    }

    /// <summary>Gives up the run, and its rewards.</summary>
    public void OnExitGame()
    {
        // A panel that is folding away would otherwise close behind the ad, and forget to leave.
        _animator.Enabled = false;
        _isLeaving = true;
        SetInteractable(false);
        UIHelper.OnButtonClick();
        if (RunAds.IsRunTooShort || !RunAds.TryInterstitial(Advertising.Placement.Level_Leave, "LeaveLevel", OnLeaveAdEnded))
            LeaveGame();
    }

    protected override void InitializationSingleton()
    {
        Listen(GlobalController.OnBackButtonE, OnBackButton);
        Listen(App.FocusChanged, OnFocusChanged);
        Listen(App.PauseChanged, OnPauseChanged);
        Listen(AdvertisingModuleElement.OnShowEvent, OnAdShown);
        Listen(AdvertisingModuleElement.OnFailShowEvent, OnAdFailed);
        Listen(AdvertisingModuleElement.OnCloseEvent, OnAdClosed);
    }

    protected override void OnUpdate()
    {
        if (!_panel.Active)
            return;
        Freeze.Renew();
        if (_isNeedReplay)
            LeaveGame();
    }

    private void OnBackButton()
    {
        if (!CanPause || !GlobalController.NeedBack)
            return;
        if (_isEndShowAnim)
        {
            OnHide();
            return;
        }

        GlobalController.NeedBack = false;
        OnShow();
    }

    private void OnFocusChanged(bool hasFocus) => OnPauseChanged(!hasFocus);

    private void OnPauseChanged(bool isAway)
    {
        if (isLockShow || !CanPause)
            return;
        if (isAway)
        {
            OnShow();
            _timeAppHide = Clock.RealTime;
        }
        else if (Clock.RealTime - _timeAppHide <= TimerHideToShow)
        {
            HidePanelAnimEvent();
        }
    }

    private void OnAdShown(AdvertisingModuleElement slot) => isLockShow |= slot.Type != Advertising.Type.Banner;

    private void OnAdFailed(AdvertisingModuleElement slot) => isLockShow &= slot.Type == Advertising.Type.Banner;

    private void OnAdClosed(AdvertisingModuleElement slot)
    {
        if (slot.Type == Advertising.Type.Banner)
            return;
        isLockShow = false;
        if (slot.Placement != Advertising.Placement.Level_Leave && _panel.Active)
            HidePanelAnimEvent();
    }

    private void OnLeaveAdEnded() => _isNeedReplay = true;

    private async void LeaveGame()
    {
        Close();
        Stages.Leave();
        Events.GameLevelLeave.Call();
        RunAds.HideBanner();
        PoolManager.ReturnedToPoolAll();

        await Scenes.BuildReload(ReloadDelay);
        Freeze.Release();
        Scenes.Reload();
    }

    private void Close()
    {
        SetInteractable(true);
        _isEndShowAnim = _isNeedReplay = _panel.Active = false;
    }

    private void SetInteractable(bool interactable)
    {
        foreach (var button in _buttons)
            button.Interactable = interactable;
    }
}
