/*
 * Shows one chest type's stock, price and free-chest timer, and turns presses into opening, buying
 * or watching an ad. UpdateData redraws the stock side, while CheckTimer and ShowTime handle the
 * cooldown side. The end of the cooldown is kept in Preferences and copied into _freePackDate by
 * CheckTimer, so a new end must be stored before CheckTimer runs. OnUpdate counts down from that
 * copy and calls CheckTimer again once the time has passed.
 */
using Updraft.Game.Equipment;
using Updraft.Game.Services;

namespace Updraft.Game.Shopping;

/// <summary>The shop's card for one kind of chest: open those owned, buy one, or take a free one for an ad.</summary>
public sealed partial class ShopChestPanel : ShopChestCard
{
    private const string CooldownKeyStart = "FPC";

    private readonly ChestType _chestType;
    private readonly Label _info;
    private readonly LocalText _woodInfoLocalized;
    private readonly UIButtonAdsRewarded _rewardButton;
    private readonly SlabButton _rewardButtonImage;
    private readonly Rgba _rewardButtonColorOn = Palette.Action;
    private readonly Rgba _rewardButtonColorOff = Palette.Slate;
    private readonly SceneObject _eventPoint;
    private readonly SceneObject _timerObj;
    private readonly Label _buttonFreeTimerText;
    private readonly float _cooldownMinutes = 30;
    private readonly bool _canBuy;
    private readonly Button _buy;
    private readonly SlabButton _open;
    private readonly int _priceBuy;
    private readonly Label _priceText;
    private readonly SceneObject _notificationOpen;
    private readonly Label _openCount;

    private DateTime _freePackDate;
    /// <summary>
    /// The whole seconds last written to the label; OnUpdate compares against it so that the text
    /// is rebuilt once a second and not on every update.
    /// </summary>
    private int _shownSeconds;

    public ChestType ChestType => _chestType;
    public Picture ImgBtnOpenChest => _open.Slab;

    /// <summary>
    /// The chest type's name ends the key, as in "FPCGold", so the types cool down separately.
    /// Renaming an enum member would lose its saved cooldown.
    /// </summary>
    private string CooldownKey => CooldownKeyStart + _chestType;

    public void OnOpen()
    {
        if (Chests.Count(_chestType) > 0)
            OpenAll(_chestType);
        else
            Flash(_openCount);
    }

    public void OnBuy()
    {
        var isGold = _chestType == ChestType.Gold;
        var spending = isGold ? Events.CurrencySpending.Chest_golden_1 : Events.CurrencySpending.Chest_wooden_1;
        Buy(_chestType, 1, _priceBuy, spending, _priceText);
    }

    public void OnFreeChest()
    {
        UIHelper.OnButtonClick();
        _rewardButton.OnShowRewarded(Advertising.Placement.Menu_Free_Pack_Chest, OnAdEnded);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        CheckTimer();
    }

    protected override void OnUpdate()
    {
        if (!_timerObj.Active)
            return;
        var left = _freePackDate - Calendar.Now;
        if (left < TimeSpan.Zero)
            CheckTimer();
        else if ((int)left.TotalSeconds != _shownSeconds)
            ShowTime(left);
    }

    protected override void UpdateData()
    {
        var owned = Chests.Count(_chestType);
        _info.Text = _chestType == ChestType.Gold ? GoldInfo : _woodInfoLocalized.Value;
        _priceText.Text = $"{Scaled(_priceBuy)}";
        _notificationOpen.Active = owned > 0;
        // With none owned the clamp's lower bound gives "0/1"; above MaxAtOnce the second number
        // stops there while the first goes on rising.
        _openCount.Text = $"{owned}/{Math.Clamp(owned, 1, UIChestOpen.MaxAtOnce)}";
        // Buy and open share one slot. With no chest owned and buying not allowed, the open button
        // still shows, in its faint colour, and pressing it just flashes the count.
        _buy.Active = owned <= 0 && _canBuy;
        _open.Active = !_buy.Active;
        _open.Color = owned > 0 ? Palette.Orange : Palette.Faint;
    }

    private void OnAdEnded(bool earned)
    {
        if (!earned)
            return;
        // Stored before the chest is added and opened, so the wait already stands by then; the
        // CheckTimer call at the end reads it back and locks the button.
        StoreCooldown(Calendar.Now.AddMinutes(_cooldownMinutes));
        Chests.Add(Events.CurrencySpending.Rewarded, _chestType, 1);
        OnOpen();
        CheckTimer();
    }

    private void CheckTimer()
    {
        // With nothing saved, an end one hour in the past makes the first free chest ready at
        // once.
        if (!Preferences.Has(CooldownKey))
            StoreCooldown(Calendar.Now.AddHours(-1));
        _freePackDate = GlobalCultureInfo.ParseToDateTime(Preferences.GetString(CooldownKey));

        // Further off than a whole cooldown, it was set by a clock that was later set back.
        if (_freePackDate > Calendar.Now.AddMinutes(_cooldownMinutes))
            StoreCooldown(_freePackDate = Calendar.Now);

        var left = _freePackDate - Calendar.Now;
        var isReady = left <= TimeSpan.Zero;
        _rewardButton.GetButton.Interactable = _eventPoint.Active = isReady;
        _rewardButtonImage.Color = isReady ? _rewardButtonColorOn : _rewardButtonColorOff;
        _timerObj.Active = !isReady;
        ShowTime(left);
    }

    private void StoreCooldown(DateTime end) => Preferences.SetString(CooldownKey, GlobalCultureInfo.ToStringGlobalCulture(end));

    private void ShowTime(TimeSpan left)
    {
        _shownSeconds = (int)left.TotalSeconds;
        // Hours appear from 60 minutes up: 29 minutes 5 seconds reads "29:05", and 61 minutes
        // reads "01:01:00".
        var hours = left.TotalHours >= 1 ? $"{(int)left.TotalHours:00}:" : "";
        _buttonFreeTimerText.Text = $"{hours}{left.Minutes:00}:{left.Seconds:00}";
    }
}
