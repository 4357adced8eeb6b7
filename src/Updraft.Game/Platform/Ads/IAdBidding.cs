namespace Updraft.Game.Platform;

/// <summary>The service that bids for an ad's place. Its answers mean something only to the mediation service.</summary>
public interface IAdBidding
{
    /// <summary>The key under which a bid is attached to an ad unit.</summary>
    string BidKey { get; }

    /// <summary>The key under which a failure to bid is attached.</summary>
    string ErrorKey { get; }

    void Initialize(string applicationId);

    /// <summary>Has bids made for the mediation service to take up.</summary>
    void BidThroughMediation();

    /// <summary>Calls one of the two back, on a later frame.</summary>
    void RequestBid(BidRequest request, Action<object> bid, Action<object> failed);
}
