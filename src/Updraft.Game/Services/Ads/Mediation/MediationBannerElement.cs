/*
 * Keeps a banner at the bottom of the screen: it is created through BidThen during setup and
 * hidden by Hide or destruction, and a collapse reported by the service ends the show.
 */
namespace Updraft.Game.Services;

/// <summary>The banner's slot. The service loads it by itself, so it always counts as ready.</summary>
public sealed class MediationBannerElement(MediationSettings.Unit unit, Advertising facade, float delayLoading)
    : MediationElement(Ads, unit.Id, new(unit.BiddingSlot, AdBanner.PointWidth, AdBanner.PointHeight), facade, delayLoading)
{
    private static readonly Dictionary<string, string> Options = new() { [AdBanner.RefreshOption] = "10" };

    public override Advertising.Type Type => Advertising.Type.Banner;

    private static IBannerAds Ads => Outside.Ads.Banners;

    public override bool IsReady() => true;

    protected override void Initialization()
    {
        BidThen(() => Ads.Create(ID, new AdBanner(Placement.ToString(), Anchor.Bottom, Palette.Banner, Options)));
        base.Initialization();
        Listen(CloseEvent, Ads.Collapsed);
    }

    /// <summary>
    /// Nothing to request here, though the base still sets the status to Loading after this call.
    /// </summary>
    protected override void CallLoading() { }

    protected override void CallHide() => Ads.Hide(ID);

    protected override void CallDestroy()
    {
        base.CallDestroy();
        // An exception let out here would keep the slot from being marked as destroyed, and the
        // module from destroying the slots after it.
        try
        {
            CallHide();
        }
        catch (Exception exception)
        {
            Log.Warning($"{ID}: the banner could not be hidden as it went.", exception);
        }
    }
}
