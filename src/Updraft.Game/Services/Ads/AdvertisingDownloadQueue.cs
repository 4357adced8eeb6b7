namespace Updraft.Game.Services;

/// <summary>Lets the rewarded ad load as soon as the first interstitial has, then goes.</summary>
public sealed class AdvertisingDownloadQueue : Component
{
    protected override void OnStart() => Listen(AdvertisingModuleElement.OnLoadedEvent, OnLoaded);

    private void OnLoaded(AdvertisingModuleElement slot)
    {
        if (slot.Type != Advertising.Type.Interstitial)
            return;
        Advertising.StartLoading(Advertising.Type.Rewarded);
        CancelSubscriptions();
        Destroy();
    }
}
