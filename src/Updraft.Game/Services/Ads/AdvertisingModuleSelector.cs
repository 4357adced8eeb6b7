namespace Updraft.Game.Services;

/// <summary>Chooses the ad network. There is one, so the answer comes at once.</summary>
public static class AdvertisingModuleSelector
{
    private static Advertising? _facade;
    private static Action<IAdvertisingModuleBase>? _callback;

    public static void SelectedModule(Advertising facade, Action<IAdvertisingModuleBase> callback)
    {
        _facade = facade;
        _callback = callback;
        _callback(new MediationAdvertisingModule());
    }
}
