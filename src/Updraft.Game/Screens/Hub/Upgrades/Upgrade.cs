using Updraft.Game.Economy;
using Updraft.Game.Equipment;
using Updraft.Game.Services;

namespace Updraft.Game.Screens;

/// <summary>Sells fire rate and fire power for coins, and now and then gives one that is too dear for an ad.</summary>
public sealed partial class Upgrade : CanvasElement
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string UpgradeSpeed = "UpgradeSpeed";
    public const string UpgradePower = "UpgradePower";

    public const string ID = "Upgrade";

    private readonly Label _coinsCountText;
    private readonly UpgradeCard _buttonSpeed;
    private readonly UpgradeCard _buttonPower;
    private readonly LocalText _lvl_localized;
    private string _id_level_short = "LVL";

    /// <summary>The upgrade bought last. It gets the free offer when neither is affordable.</summary>
    private Type _priority;

    public enum Type
    {
        None = 0,
        Power = 1,
        Speed = 2,
    }

    /// <summary>The panel is part of the hub, so it never counts as an open screen.</summary>
    public static bool IsShow => false;

    public override void Subscribe()
    {
        Listen(Events.UpgradeSucceed, OnUpgraded);
        Listen(Events.UpgradeSucceedFree, OnUpgradedFree);
        Listen(Events.UpgradeSucceedAdmin, UpdateInfo);
        Listen(Events.UpgradeFailed, UpdateInfo);
        Listen(Customize.OnChangeData, UpdateInfo);
        Listen(Events.CoinsCountChanged, UpdateInfo);
        Listen(CurrencyManager.OnCurrencyChangedE, OnCurrencyChanged);
    }

    public override void Unsubscribe() => CancelSubscriptions();

    public void OnUpgradeSpeed()
    {
        if (_buttonSpeed.IsFree)
            OnFreeUpgradeSpeed();
        else if (CurrencyManager.CanUpgradeSpeed())
            Buy(Type.Speed, _buttonSpeed, UpgradeManager.UpgradeSpeed);
    }

    public void OnUpgradePower()
    {
        if (_buttonPower.IsFree)
            OnFreeUpgradePower();
        else if (CurrencyManager.CanUpgradePower())
            Buy(Type.Power, _buttonPower, UpgradeManager.UpgradePower);
    }

    public void OnVibrate() => UIHelper.OnButtonClick();

    public void UpdateInfo()
    {
        _coinsCountText.Text = NumberFormatter.ToKMB(CurrencyManager.GetValue(CurrencyType.Soft));
        var (speedCan, powerCan) = (CurrencyManager.CanUpgradeSpeed(), CurrencyManager.CanUpgradePower());
        _buttonSpeed.ShowPrice(LevelCaption(UpgradeManager.GetSpeed), UpgradeManager.GetNextSpeedPrice(), speedCan);
        _buttonPower.ShowPrice(LevelCaption(UpgradeManager.GetPower), UpgradeManager.GetNextPowerPrice(), powerCan);
        UpdateFreeButtons(speedCan, powerCan);
    }

    protected override void OnEnable()
    {
        _priority = Type.None;
        Listen(AdvertisingModuleElement.OnLoadedEvent, OnAdLoaded);
        Listen(AdvertisingModuleElement.OnFailShowEvent, OnAdFailed);
        Listen(AdvertisingModuleElement.OnFailShowNotReadyEvent, OnAdFailed);
        Listen(_lvl_localized.Changed, OnLevelWordChanged);
    }

    /// <summary>Stored levels count from 0, and the player's from 1.</summary>
    private string LevelCaption(int level) => $"{level + 1} {_id_level_short}";

    private void Buy(Type upgrade, UpgradeCard card, Action buy)
    {
        var before = LevelCaption(upgrade == Type.Speed ? UpgradeManager.GetSpeed : UpgradeManager.GetPower);
        LockButtons();
        _priority = upgrade;
        buy();
        card.PlayLevelUp(before);
        OnVibrate();
    }

    /// <summary>Until the next redraw.</summary>
    private void LockButtons() => _buttonSpeed.Button.Interactable = _buttonPower.Button.Interactable = false;

    private void OnUpgraded(double price, Events.CurrencySpending upgrade) => UpdateInfo();

    private void OnUpgradedFree(Events.CurrencySpending upgrade) => UpdateInfo();

    private void OnCurrencyChanged(
        CurrencyType currency, double value, Events.CurrencySpending spending, Events.CurrencyCategory category) => UpdateInfo();

    private void OnLevelWordChanged(string word)
    {
        _id_level_short = word;
        UpdateInfo();
    }
}
