/*
 * Takes the player from a tap on the continue button through a rewarded ad and back into the run.
 * OnContinue checks the ad's status and shows it, while the ad module's events switch the widget
 * between the button, a loading text and a not-available text. A tap that found no ad stays
 * pending in _isClick, and OnLoaded then repeats it. The ad's result is only noted in _isContinue,
 * and OnUpdate acts on it. Finish reads IsWaitShow to block its own button meanwhile, and calls
 * BreakWait when the player accepts the loss.
 */
using Updraft.Game.Run;
using Updraft.Game.Services;

namespace Updraft.Game.Screens;

/// <summary>Revives the ship for a rewarded ad. When the ad has to load first, it says so and then shows it by itself.</summary>
public sealed partial class ContinueButton : Component
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string Continue = "Continue";

    private readonly Finish _finishUI;
    private readonly Widget _continue;
    private readonly Label _textLoading;
    private readonly LocalText _loadingLocalized = Texts.Loading;
    private readonly LocalText _notAvailableLocalized = ServiceTexts.NotAvailable;

    /// <summary>The ad has been watched; the run goes on in the next frame.</summary>
    private bool _isContinue;

    /// <summary>The player has asked, and is still owed an ad.</summary>
    private bool _isClick;

    /// <summary>
    /// True while the loading text stands in for the button; OnContinue refuses until ShowButton or
    /// another status clears it.
    /// </summary>
    private bool _waitLoading;

    /// <summary>An ad has been asked for and has not ended.</summary>
    public bool IsWaitShow { get; private set; }

    public void OnContinue()
    {
        // The screen can still be clicked as it fades after a continue.
        if (_waitLoading || IsWaitShow || _finishUI.IsClickReplay || !GameManager.IsGameFinished)
            return;
        UIHelper.OnButtonClick();
        (_isContinue, _isClick) = (false, true);

        var placement = RunAds.PlacementsOfMode.Continue;
        var status = Advertising.ChackedTimer(Advertising.Type.Rewarded, placement);
        if (status != Advertising.StatusReady.Ready)
        {
            // _isClick stays set on this path, so an ad that loads later is still shown without a
            // second tap.
            Log.Info("Can't show Advertising Continue. " + status);
            NotAvailable();
            return;
        }

        Advertising.TryShow(Advertising.Type.Rewarded, placement);
        // Set before Show, so that a failure or result reported from within that call is not
        // overwritten afterwards.
        WaitShow();
        Advertising.Show(Advertising.Type.Rewarded, placement, EndShowRewarded);
    }

    /// <summary>
    /// With _isClick cleared, an ad that finishes loading later brings back the button but does not
    /// start by itself.
    /// </summary>
    public void BreakWait() => IsWaitShow = _isClick = _waitLoading = false;

    protected override void OnEnable()
    {
        ShowButton();
        Listen(AdvertisingModuleElement.OnFailShowEvent, OnFailShow);
        Listen(AdvertisingModuleElement.OnFailToLoadEvent, OnFailToLoad);
        Listen(AdvertisingModuleElement.OnFailShowNotReadyEvent, OnNotReady);
        Listen(AdvertisingModuleElement.OnShowEvent, OnShown);
        Listen(AdvertisingModuleElement.OnLoadingEvent, OnLoading);
        Listen(AdvertisingModuleElement.OnLoadedEvent, OnLoaded);
    }

    protected override void OnDisable() => BreakWait();

    protected override void OnUpdate()
    {
        if (!_isContinue)
            return;
        // Cleared before the calls below, so one earned ad continues the run once.
        _isContinue = IsWaitShow = false;
        GameManager.ContinueGame();
        _finishUI.HidePanel();
    }

    private static bool IsRewarded(AdvertisingModuleElement slot) => slot.Type == Advertising.Type.Rewarded;

    /// <summary>
    /// An earned ad settles the request. An unearned one leaves _isClick as it was: already false
    /// if OnShown came first, otherwise still pending for the next loaded ad.
    /// </summary>
    private void EndShowRewarded(bool earned)
    {
        (IsWaitShow, _isContinue) = (false, earned);
        _isClick &= !earned;
    }

    /// <summary>
    /// The request is met once the ad is up. Clearing it here keeps a following ad's loading from
    /// replacing the button with the loading text.
    /// </summary>
    private void OnShown(AdvertisingModuleElement slot)
    {
        if (!IsRewarded(slot) || !_isClick)
            return;
        ShowButton();
        _isClick = false;
    }

    private void OnLoading(AdvertisingModuleElement slot)
    {
        if (IsRewarded(slot) && _isClick)
            StartLoading();
    }

    private void OnLoaded(AdvertisingModuleElement slot)
    {
        if (!IsRewarded(slot))
            return;
        // Must come before OnContinue, which returns at once while _waitLoading is set.
        ShowButton();
        if (_isClick)
            OnContinue();
        // OnContinue sets _isClick again, so it is cleared after the call: one load gives one
        // automatic attempt, whatever came of it.
        _isClick = false;
    }

    /// <summary>
    /// A pending request gets the not-available text and stays pending; without one the button
    /// simply returns.
    /// </summary>
    private void OnFailToLoad(AdvertisingModuleElement slot)
    {
        if (!IsRewarded(slot))
            return;
        if (_isClick)
            NotAvailable();
        else
            ShowButton();
    }

    private void OnNotReady(AdvertisingModuleElement slot)
    {
        if (!IsRewarded(slot))
            return;
        if (slot.Status == AdvertisingModuleElement.StatusEnum.Loading)
            StartLoading();
        else
            NotAvailable();
    }

    /// <summary>
    /// Leaving the waiting state here also lets Finish accept its replay button again.
    /// </summary>
    private void OnFailShow(AdvertisingModuleElement slot)
    {
        if (IsRewarded(slot))
            StartLoading();
    }

    private void ShowButton() => (_continue.Active, _textLoading.Text, _waitLoading) = (true, "", false);

    private void WaitShow()
    {
        ShowButton();
        IsWaitShow = true;
    }

    private void StartLoading() => ShowStatus(_loadingLocalized, isLoading: true);

    private void NotAvailable() => ShowStatus(_notAvailableLocalized, isLoading: false);

    private void ShowStatus(LocalText status, bool isLoading)
    {
        // Hides the button and not the whole offer: disabling this component's own widget would
        // run OnDisable and drop the request.
        _continue.Active = false;
        _textLoading.Compose(() => status.Value.ToUpperInvariant());
        (_waitLoading, IsWaitShow) = (isLoading, false);
    }
}
