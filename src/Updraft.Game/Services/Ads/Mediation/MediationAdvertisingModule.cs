/*
 * Brings up the ad network in steps, then hands each call to the slot of its type. Initialization
 * starts the consent flow, which leads to StartSdk; the service's own report then leads to
 * OnSdkInitialized, where the slots are made. Until isInitSDK is set there, lookups find no slot,
 * and Show and Hide answer false at once. Buying ads-off takes out the interstitial and the
 * banner, while the rewarded slot stays.
 */
using Ovik;
using Updraft.Game.Shopping;
using static Updraft.Game.Services.AdvertisingModuleElement;

namespace Updraft.Game.Services;

/// <summary>The ad module over <see cref="Outside.Ads"/>. It starts the service after the consent flow.</summary>
public sealed class MediationAdvertisingModule : IAdvertisingModuleBase
{
    /// <summary>Leaves the connection to the interstitial at first.</summary>
    private Subscription _sdkReady;
    private readonly Subscriptions _purchases = new();
    /// <summary>
    /// In game seconds, and used only while ads are on: the interstitial and banner then load at
    /// once, and the rewarded ad follows 20 s later, or sooner if StartLoading is called.
    /// </summary>
    private const float RewardedDelay = 20;

    private readonly MediationSettings _settings = Catalog.Load<MediationSettings>(MediationSettings.Path);
    private readonly Dictionary<Advertising.Type, AdvertisingModuleElement> _slots = [];
    private Advertising? _facade;
    private bool isInit;
    private bool isInitSDK;
    private Action? _done;

    public Advertising.Systems NameSystem => Advertising.Systems.Mediation;

    public void Initialization(Advertising facade, Action done)
    {
        if (isInit)
            return;
        isInitSDK = false;
        _facade = facade;
        _done = done;

        // The game stands still until the network may start.
        Events.ApplicationPaused.Call();
        UserConsentManager.Instance.StartFlow(StartSdk);
    }

    public void StartLoading(Advertising.Type type) => SlotOf(type)?.StartLoading();

    public void Show(Advertising.Type type, Advertising.Placement placement, CallbackShowDelegate? callback)
    {
        if (isInitSDK)
            SlotOf(type)?.Show(placement, callback);
        else
            callback?.Invoke(false);
    }

    public void Hide(Advertising.Type type, Advertising.Placement placement, CallbackShowDelegate? callback)
    {
        if (isInitSDK)
            SlotOf(type)?.Hide(placement, callback);
        else
            callback?.Invoke(false);
    }

    public bool IsRedy(Advertising.Type type, Advertising.Placement placement) => SlotOf(type)?.IsReady() ?? false;

    public DateTime GetLastTimeShow(Advertising.Type type) => SlotOf(type)?.LastTimeAvtoShow ?? NeverShown;

    public StatusEnum GetStatus(Advertising.Type type, Advertising.Placement placement) =>
        SlotOf(type)?.Status ?? StatusEnum.Empty;

    public void Destroy()
    {
        if (!isInit)
            return;
        _sdkReady.Cancel();
        // Cancelled before the loop, since an ads-off change during it would remove entries from
        // _slots while they are being walked.
        _purchases.CancelAll();
        foreach (var slot in _slots.Values)
            slot.Destroy();
    }

    /// <summary>
    /// Null before the start and for a type that ads-off removed, so the callers fall back to
    /// false, Empty or NeverShown.
    /// </summary>
    private AdvertisingModuleElement? SlotOf(Advertising.Type type) => isInitSDK ? _slots.GetValueOrDefault(type) : null;

    private void StartSdk()
    {
        Events.ApplicationResumed.Call();
        Outside.Ads.SetConsent(UserConsentManager.Instance.GdprConsent, doNotSell: false);
        // Subscribed before Initialize is called below, so that a report raised during that call
        // is not missed.
        _sdkReady = Outside.Ads.Initialized.Subscribe(OnSdkInitialized);
        _purchases.Add(PurchaseAdsOffHandler.OnChangeData, ApplyAdsOff);
        _purchases.Add(PurchaseBuffer.OnCompletePurchase, OnCompletePurchase);
        Outside.Ads.Initialize(_settings.Key);
        isInit = true;
    }

    private void OnSdkInitialized()
    {
        // A second report would add the same types again, which the dictionary refuses with an
        // exception, and the slots need a live facade to run their routines.
        if (isInitSDK || !_facade.Exists())
            return;
        StartBidding();

        var isAdsOff = PurchaseAdsOffHandler.ADS_OFF;
        if (!isAdsOff)
        {
            Add(new MediationInterstitialElement(_settings.Interstitial, _facade, delayLoading: 0));
            Add(new MediationBannerElement(_settings.Banner, _facade, delayLoading: 0));
        }
        Add(new MediationRewardedElement(_settings.Rewarded, _facade, isAdsOff ? 0 : RewardedDelay));

        _done?.Invoke();
        isInitSDK = true;
        // ApplyAdsOff ignores changes that arrive before isInitSDK is set, so it runs once more
        // here to catch them.
        ApplyAdsOff();
    }

    // Ads work without bids.
    private void StartBidding()
    {
        try
        {
            Outside.Bidding.Initialize(_settings.BiddingApplicationId);
            Outside.Bidding.BidThroughMediation();
        }
        catch (Exception exception)
        {
            Log.Error("The bidding could not start, so the ads go without bids.", exception);
        }
    }

    private void OnCompletePurchase(StoreProduct product)
    {
        if (product.Id == PurchaseAdsOffHandler.ID)
            ApplyAdsOff();
    }

    private void ApplyAdsOff()
    {
        if (!isInitSDK || !PurchaseAdsOffHandler.ADS_OFF)
            return;
        Remove(Advertising.Type.Interstitial);
        Remove(Advertising.Type.Banner);
    }

    private void Add(AdvertisingModuleElement slot) => _slots.Add(slot.Type, slot);

    private void Remove(Advertising.Type type)
    {
        // Taken out before it is destroyed, so a callback run by the ending show no longer finds
        // the slot. A repeated call finds nothing and does nothing.
        if (_slots.Remove(type, out var slot))
            slot.Destroy();
    }
}
