using Updraft.Game.Services;

namespace Updraft.Game.Shopping;

/// <summary>Tells the game that interstitials and banners have been bought off.</summary>
public sealed class PurchaseAdsOffHandler : Component
{
    public const string ID = "adsoff";

    private Action? _stopWaiting;

    /// <summary><see cref="ADS_OFF"/> may have changed.</summary>
    public static Signal OnChangeData { get; } = new();

    /// <summary>Check it before asking for an interstitial or a banner: once it is set, neither calls back.</summary>
    public static bool ADS_OFF => PurchaseSystem.ProductIsBuy(ID);

    public static void ApplyAdsOffState()
    {
        if (ADS_OFF)
            OnChangeData?.Invoke();
    }

    protected override void OnStart()
    {
        Listen(PurchaseBuffer.OnCompletePurchase, OnCompletePurchase);
        _stopWaiting = Advertising.WhenStarted(ApplyAdsOffState, orNow: false);
        ApplyAdsOffState();
    }

    protected override void OnDestroy() => _stopWaiting?.Invoke();

    private static void OnCompletePurchase(StoreProduct product)
    {
        if (product.Id == ID)
            OnChangeData?.Invoke();
    }
}
