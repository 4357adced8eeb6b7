/*
 * Ties the shared full-screen slot to the interstitial ads, with a bid request that names the
 * bidding slot and gives no size.
 */
namespace Updraft.Game.Services;

public sealed class MediationInterstitialElement(MediationSettings.Unit unit, Advertising facade, float delayLoading)
    : MediationFullScreenElement(Outside.Ads.Interstitials, unit.Id, new BidRequest(unit.BiddingSlot), facade, delayLoading)
{
    public override Advertising.Type Type => Advertising.Type.Interstitial;
}
