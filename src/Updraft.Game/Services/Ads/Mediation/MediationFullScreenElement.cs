namespace Updraft.Game.Services;

/// <summary>A slot whose ads cover the game, and are loaded one at a time.</summary>
public abstract class MediationFullScreenElement(
    IFullScreenAds ads, string id, BidRequest bid, Advertising facade, float delayLoading)
    : MediationElement(ads, id, bid, facade, delayLoading)
{
    /// <summary>Set, it would send the first load through a bid. Both slots leave it clear, and load straight away.</summary>
    private bool _bidsFirst;

    protected IFullScreenAds Ads { get; } = ads;

    public sealed override bool IsReady() => Ads.IsReady(ID);

    protected sealed override bool ReportsDisplay => true;

    protected override void Initialization()
    {
        base.Initialization();
        Listen(DisplayedEvent, Ads.Displayed);
        Listen(CloseEvent, Ads.Hidden);
        Listen(FailedShowEvent, Ads.DisplayFailed);
    }

    protected sealed override void CallLoading()
    {
        if (_bidsFirst)
            BidThen(() => Ads.Load(ID));
        else
            Ads.Load(ID);
        _bidsFirst = false;
    }
}
