/*
 * Ties the shared full-screen slot to the rewarded ads, asks for bids at 320 by 480, and also
 * listens for the reward being earned.
 */
namespace Updraft.Game.Services;

public sealed class MediationRewardedElement(MediationSettings.Unit unit, Advertising facade, float delayLoading)
    : MediationFullScreenElement(
        Outside.Ads.Rewarded, unit.Id, new(unit.BiddingSlot, Width: 320, Height: 480), facade, delayLoading)
{
    public override Advertising.Type Type => Advertising.Type.Rewarded;

    protected override void Initialization()
    {
        base.Initialization();
        // Listen compares the unit with this slot's ID, so a reward earned on another unit does
        // not raise EarnedEvent here.
        Listen(EarnedEvent, Ads.RewardEarned);
    }
}
