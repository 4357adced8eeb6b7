/*
 * Offers one of the two upgrades for a rewarded ad, and grants it once the ad has been earned.
 * UpdateFreeButtons closes each redraw and picks the card that carries the offer, if any; a click
 * on that card leads through WatchAdFor to the ad. The ad's end only sets a flag, and the next
 * OnUpdate enters the free upgrade in the history and applies it.
 */
using Updraft.Game.Economy;
using Updraft.Game.Equipment;
using Updraft.Game.Services;

namespace Updraft.Game.Screens;

// The upgrade that is paid for by watching an ad.
public sealed partial class Upgrade
{
    private const Advertising.Placement AdPlacement = Advertising.Placement.Menu_Upgrade;

    /// <summary>A new player first buys this many levels with coins.</summary>
    private const int LevelsBeforeFree = 3;

    /// <summary>
    /// Set before the ad starts, because the ad's callback tells only whether the reward was
    /// earned, not for which upgrade.
    /// </summary>
    private Type _typeNeedUpgrade;
    private bool _isNeedUpgrade;

    public void OnFreeUpgradeSpeed() => WatchAdFor(Type.Speed);

    public void OnFreeUpgradePower() => WatchAdFor(Type.Power);

    protected override void OnUpdate()
    {
        if (!_isNeedUpgrade)
            return;

        // Cleared before the grant, so that one ad gives one upgrade however many updates follow.
        _isNeedUpgrade = false;
        Data.Load().AddFreeUpgrade();
        if (_typeNeedUpgrade == Type.Speed)
            UpgradeManager.FreeUpgradeSpeed();
        else
            UpgradeManager.FreeUpgradePower();
    }

    /// <summary>
    /// The stored levels are added up, so power 2 and speed 1 reach the 3 that are needed. When
    /// coins cover both upgrades there is no offer.
    /// </summary>
    private static bool CanUpgradeFree(bool speedCan, bool powerCan) =>
        Advertising.IsReady(Advertising.Type.Rewarded, AdPlacement)
        && UpgradeManager.GetPower + UpgradeManager.GetSpeed >= LevelsBeforeFree
        && Data.Load().CheckedData()
        && !(speedCan && powerCan);

    private static Type Cheaper()
    {
        // Compared after flooring, so prices that come out equal are a tie, which a random draw
        // settles.
        var speed = NumberFormatter.FloatToKMBFloor(UpgradeManager.GetNextSpeedPrice());
        var power = NumberFormatter.FloatToKMBFloor(UpgradeManager.GetNextPowerPrice());
        return (speed == power ? Dice.Play.Range(0f, 1f) > 0.5f : speed < power) ? Type.Speed : Type.Power;
    }

    private void UpdateFreeButtons(bool speedCan, bool powerCan)
    {
        // The offer goes to what coins cannot buy: with only speed affordable, power is free. With
        // neither, the last one bought comes first, then the cheaper one.
        var free = !CanUpgradeFree(speedCan, powerCan) ? Type.None
            : speedCan ? Type.Power
            : powerCan ? Type.Speed
            : _priority != Type.None ? _priority
            : Cheaper();
        _buttonSpeed.ShowOffer(speedCan, isFree: free == Type.Speed);
        _buttonPower.ShowOffer(powerCan, isFree: free == Type.Power);
    }

    private void WatchAdFor(Type upgrade)
    {
        _typeNeedUpgrade = upgrade;
        ShowRewarded();
        OnVibrate();
    }

    private void ShowRewarded()
    {
        if (!Advertising.TryShow(Advertising.Type.Rewarded, AdPlacement))
        {
            Log.Info("Can't show Advertising Upgrade.");
            return;
        }

        LockButtons();
        Advertising.Show(Advertising.Type.Rewarded, AdPlacement, EndShowRewarded);
    }

    private void EndShowRewarded(bool earned)
    {
        _isNeedUpgrade = earned;
        // The next ad may never load, and the coin button must not wait for it.
        if (!earned && IsRunning)
            UpdateInfo();
    }

    private void OnAdLoaded(AdvertisingModuleElement slot)
    {
        if (slot.Type == Advertising.Type.Rewarded)
            UpdateInfo();
    }

    /// <summary>
    /// The redraw also unlocks the buttons, which ShowRewarded locked before the ad.
    /// </summary>
    private void OnAdFailed(AdvertisingModuleElement slot)
    {
        if (slot is { Type: Advertising.Type.Rewarded, Placement: AdPlacement })
            UpdateInfo();
    }
}
