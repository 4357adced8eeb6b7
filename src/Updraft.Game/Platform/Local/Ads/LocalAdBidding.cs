namespace Updraft.Game.Platform;

/// <summary>The only bidder for a house ad is the house.</summary>
public sealed class LocalAdBidding : IAdBidding
{
    private bool _isInitialized;
    private bool _isMediated;

    public string BidKey => "house_bid";
    public string ErrorKey => "house_bid_error";

    /// <summary>Holds every answer back for as long as it is set.</summary>
    public bool IsStalled { get; set; }

    public bool BidsFail { get; set; }

    /// <summary>Every call throws.</summary>
    public bool IsBroken { get; set; }

    public void Initialize(string applicationId) => _isInitialized = Works();

    public void BidThroughMediation() => _isMediated = Works();

    public void RequestBid(BidRequest request, Action<object> bid, Action<object> failed)
    {
        var answer = Works() && _isInitialized && _isMediated && !BidsFail ? bid : failed;
        Wait.Until(() => !IsStalled).OnCompleted(() => answer(request));
    }

    private bool Works() => IsBroken ? throw new InvalidOperationException("The bidding service is broken.") : true;
}
