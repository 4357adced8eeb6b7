namespace Updraft.Game.Services;

/// <summary>What the slots of the mediation service share: reports about their own ad unit, and bids.</summary>
public abstract class MediationElement(IAdFormat format, string id, BidRequest bid, Advertising facade, float delayLoading)
    : AdvertisingModuleElement(id, Advertising.Systems.Mediation, facade, delayLoading)
{
    private readonly Subscriptions _listening = new();

    protected override void Initialization()
    {
        Listen(LoadedEvent, format.Loaded);
        Listen(FailedToLoadEvent, format.LoadFailed);
        Listen(ClickEvent, format.Clicked);
    }

    protected sealed override void CallShow() => format.Show(ID);

    protected sealed override void CallDrop() { }

    protected override void CallDestroy() => _listening.CancelAll();

    /// <summary>Acts on a report whenever it is about this slot's unit, until the slot is destroyed.</summary>
    protected void Listen(Action act, ISubscribable<Action<string>> reports)
    {
        _listening.Add(reports, Filter);

        void Filter(string unit)
        {
            if (unit == ID)
                act();
        }
    }

    /// <summary>Attaches a bid to the unit, or the failure to get one, and goes on in any case.</summary>
    protected void BidThen(Action next)
    {
        var bidding = Outside.Bidding;
        try
        {
            bidding.RequestBid(bid, answer => Attach(bidding.BidKey, answer), error => Attach(bidding.ErrorKey, error));
        }
        catch (Exception exception)
        {
            Log.Error($"{ID}: the bid could not be asked for, so the ad goes without.", exception);
            next();
        }

        void Attach(string key, object value)
        {
            format.Attach(ID, key, value);
            next();
        }
    }
}
