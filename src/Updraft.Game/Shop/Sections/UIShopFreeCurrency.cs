/*
 * Gives the free pack after a watched ad and then blocks it for a cooldown. The saved date is the
 * moment the next pack is ready, not when the last was taken. CheckTimer reads it and sets button,
 * caption and timer together; OnUpdate counts down and calls it again when the time has run out.
 */
using Updraft.Game.Services;

namespace Updraft.Game.Shopping;

/// <summary>A free star pack for a rewarded ad, every half hour.</summary>
public sealed class UIShopFreeCurrency(
    ShopCurrency mainShop, UIButtonAdsRewarded rewardButton, SceneObject timerObj, SceneObject iconObj, Label buttonFreeTimerText)
    : Component
{
    public const string FREE_PACK_ID = "FPC";

    private const float CooldownMinutes = 30;

    private readonly ShopCurrency _mainShop = mainShop;
    private readonly UIButtonAdsRewarded _rewardButton = rewardButton;
    private readonly SceneObject _timerObj = timerObj;
    private readonly SceneObject _iconObj = iconObj;
    private readonly Label _buttonFreeTimerText = buttonFreeTimerText;

    private DateTime _freePackDate;
    /// <summary>
    /// No real countdown is negative, so the first ShowTime always writes its text.
    /// </summary>
    private int _shownSeconds = -1;

    public void OnFreePack()
    {
        // The caption is active only when the pack is ready, so it doubles as the ready flag.
        if (!_iconObj.Active)
            return;
        UIHelper.OnButtonClick();
        _rewardButton.OnShowRewarded(Advertising.Placement.Menu_Free_Pack_Currency, OnAdEnded);
    }

    protected override void OnEnable() => CheckTimer();

    protected override void OnUpdate()
    {
        if (!_timerObj.Active)
            return;
        var left = _freePackDate - Calendar.Now;
        if (left < TimeSpan.Zero)
            CheckTimer();
        else
            ShowTime(left);
    }

    private void OnAdEnded(bool earned)
    {
        // An ad closed early gives nothing and starts no cooldown.
        if (!earned)
            return;
        _mainShop.AddFreePack();
        Preferences.SetString(FREE_PACK_ID, GlobalCultureInfo.ToStringGlobalCulture(Calendar.Now.AddMinutes(CooldownMinutes)));
        CheckTimer();
    }

    private void CheckTimer()
    {
        // On the first run a date an hour back is saved, which makes the pack ready at once.
        if (!Preferences.Has(FREE_PACK_ID))
            Preferences.SetString(FREE_PACK_ID, GlobalCultureInfo.ToStringGlobalCulture(Calendar.Now.AddHours(-1)));
        _freePackDate = GlobalCultureInfo.ParseToDateTime(Preferences.GetString(FREE_PACK_ID));

        // Further off than a whole cooldown, it was set by a clock that was later set back.
        if (_freePackDate > Calendar.Now.AddMinutes(CooldownMinutes))
        {
            _freePackDate = Calendar.Now;
            Preferences.SetString(FREE_PACK_ID, GlobalCultureInfo.ToStringGlobalCulture(_freePackDate));
        }
        var isReady = _freePackDate <= Calendar.Now;
        _rewardButton.GetButton.Interactable = _iconObj.Active = isReady;
        _timerObj.Active = !isReady;
        if (!isReady)
            ShowTime(_freePackDate - Calendar.Now);
    }

    private void ShowTime(TimeSpan left)
    {
        // Rounded up, so 0.4 seconds left shows 00:01 and not 00:00. The text is rewritten only
        // when the whole second changes, not at each update.
        var seconds = (int)Math.Ceiling(left.TotalSeconds);
        if (seconds == _shownSeconds)
            return;
        _shownSeconds = seconds;
        left = TimeSpan.FromSeconds(seconds);
        _buttonFreeTimerText.Text = $"{(int)left.TotalMinutes:00}:{left.Seconds:00}";
    }
}
