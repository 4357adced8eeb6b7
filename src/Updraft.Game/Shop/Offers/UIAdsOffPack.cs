/*
 * Offers ads-off when a run ends, if an interstitial was shown during it and ads-off is not yet
 * owned. OnAdShown raises InterstitialShow, and LevelEnd reads and clears it on replay, finish or
 * leave. A pack that was never activated is activated, while one still active is only queued to be
 * shown again.
 */
using Updraft.Game.Content;
using Updraft.Game.Run;
using Updraft.Game.Screens;
using Updraft.Game.Services;

namespace Updraft.Game.Shopping;

/// <summary>Sells ads-off at a discount, after a run that ended with an interstitial.</summary>
public sealed class UIAdsOffPack(OfferPack pack) : OfferPopup<UIAdsOffPack>(pack, OfferTexts.AdsOffTitle, Palette.Red, OfferArt.NoAds,
    new Picture(OfferArt.NoAds) { Place = Place.Around(Anchor.Top, 0, -270, 380, 380) },
    new Paragraph(38, OfferTexts.AdsOffDesp) { Place = Place.Across(Anchor.Top, -560, 170, margin: 50) })
{
    public const string ID = "adsoff";


    /// <summary>An interstitial was shown during the run now under way.</summary>
    public static bool InterstitialShow { get; set; }

    public static void Activate() => Instance?.OnActivatePack(Events.PopupShowReason.auto_after_level);

    protected override void StartPack()
    {
        // Once ads-off is owned there is nothing left to sell, so a pack still marked active is
        // ended at the start.
        if (PurchaseAdsOffHandler.ADS_OFF && Pack.IsActive)
            OnDeactivePack();
        Listen(Events.GameReplay, LevelEnd);
        Listen(Events.GameLevelFinished, LevelEnd);
        Listen(Events.GameLevelLeave, LevelEnd);
        Listen(AdvertisingModuleElement.OnShowEvent, OnAdShown);
    }

    protected override void _Destroy() { }

    protected override void HandlePurchaseSuccess()
    {
        _result_popup = Events.PopupResult.Buy;
        ApplyPack();
        if (Data.CountDead > 0)
            ShowSuccess();
        OnDeactivePack();
    }

    protected override void ApplyPack()
    {
        // Buying the pack buys ads-off itself: the purchase record owns it already.
    }

    protected override void Show() { }

    protected override void Hide() { }

    private static void OnAdShown(AdvertisingModuleElement slot)
    {
        // An interstitial outside a run, or another type of ad during one, leaves the flag as it
        // is.
        if (GameManager.IsGameStarted && slot.Type == Advertising.Type.Interstitial)
            InterstitialShow = true;
    }

    private void LevelEnd()
    {
        if (!PurchaseAdsOffHandler.ADS_OFF && InterstitialShow)
        {
            // CanActive holds only before the first activation, which also needs a
            // CountTryPlayOvertime of at least 2. Once the pack has been activated and ended,
            // neither branch applies.
            if (Pack.CanActive)
            {
                if (Data.CountTryPlayOvertime > 1 && ChackedTime())
                    Activate();
            }
            else if (Pack.IsActive && ChackedTime())
            {
                PopupOrderService.RequestShow(Pack_ID, QueuePriority, Events.PopupShowReason.auto_after_level, isHub: true);
            }
        }

        // Cleared whether or not an offer was made; otherwise an interstitial from this run could
        // bring up the offer after a later run without one.
        InterstitialShow = false;
    }
}
