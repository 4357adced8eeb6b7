namespace Updraft.Game.Services;

/// <summary>Popups and the windows opened. A window is counted once no ad covers it.</summary>
public sealed class AnalyticsModulePopUp : AnalyticsModule
{
    private const float AdPoll = 0.1f;
    private const float Settle = 0.05f;

    protected override void OnInitialization()
    {
        Listening.Add(Events.PopUp, OnPopUp);
        Listening.Add(Events.OpenWindow, OnOpenWindow);
    }

    private static void OnPopUp(string id, Events.PopupShowReason reason, Events.PopupResult result) =>
        AnalyticsCollect.AddReport("pop_up", Parameters(
            ("pop_up_id", id.ToLowerInvariant()), ("show_reason", Name(reason)), ("result", Name(result))), sendEventsBuffer: true);

    // Real time: an ad stops the game's clock.
    private static async void OnOpenWindow(string id)
    {
        while (Advertising.IsShowAdvertising)
            await Wait.RealSeconds(AdPoll);
        await Wait.RealSeconds(Settle);
        AnalyticsCollect.AddReport("open_window", Parameters(("window_id", id.ToLowerInvariant())));
    }
}
