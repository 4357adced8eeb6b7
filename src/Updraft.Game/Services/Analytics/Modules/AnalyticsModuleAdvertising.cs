/*
 * Turns the life of a full-screen ad into three events: video_ads_available when one is asked for,
 * video_ads_started when it shows, and video_ads_watch when it closes or fails to show. Loading
 * results go to the log and are not reported. The handlers are static and take all they need from
 * the slot they are given, so one subscription serves the slots of both full-screen types.
 */
using static Updraft.Game.Services.AdvertisingModuleElement;

namespace Updraft.Game.Services;

/// <summary>Full-screen ads asked for, started and watched. Banners are left out.</summary>
public sealed class AnalyticsModuleAdvertising : AnalyticsModule
{
    protected override void OnInitialization()
    {
        Listening.Add(Advertising.OnTryShow, OnTryShow);
        Listening.Add(OnLoadedEvent, OnLoaded);
        Listening.Add(OnFailToLoadEvent, OnFailToLoad);
        Listening.Add(OnTimeOutLoadEvent, OnTimeOutLoad);
        Listening.Add(OnShowEvent, OnShow);
        Listening.Add(OnCloseEvent, OnClose);
        Listening.Add(OnFailShowEvent, OnFailShow);
        Listening.Add(OnFailShowNotReadyEvent, OnFailShowNotReady);
    }

    private static void OnTryShow(Advertising.Type type, Advertising.Placement placement, bool ready)
    {
        // The check stands here because the overload taking a type and a placement lets banners
        // through. An ask is reported whether or not an ad was ready.
        if (type != Advertising.Type.Banner)
            Report("video_ads_available", type, placement, ready ? "success" : "not_available");
    }

    private static void OnShow(AdvertisingModuleElement slot) => Report("video_ads_started", slot, "start");

    /// <summary>
    /// The order of the cases matters: a rewarded ad closed before the reward is "canceled" even if
    /// it was clicked. With the reward earned, a click gives "clicked" and no click "watched". An
    /// interstitial is never "canceled".
    /// </summary>
    private static void OnClose(AdvertisingModuleElement slot) =>
        Report("video_ads_watch", slot, slot.Type == Advertising.Type.Rewarded && !slot.Earned ? "canceled"
            : slot.Clicked ? "clicked" : "watched");

    private static void OnFailShow(AdvertisingModuleElement slot) => Report("video_ads_watch", slot, "fail");

    /// <summary>
    /// Sends nothing; the result "not_available" comes from OnTryShow alone.
    /// </summary>
    private static void OnFailShowNotReady(AdvertisingModuleElement slot) { }

    private static void OnLoaded(AdvertisingModuleElement slot)
    {
        if (slot.Type != Advertising.Type.Banner)
            Log.Info($"Ad {slot.Systems} loaded {Info(slot)}");
    }

    private static void OnFailToLoad(AdvertisingModuleElement slot)
    {
        if (slot.Type != Advertising.Type.Banner)
            Log.Info($"Ad {slot.Systems} FailToLoad {Info(slot)} ");
    }

    private static void OnTimeOutLoad(AdvertisingModuleElement slot)
    {
        if (slot.Type != Advertising.Type.Banner)
            Log.Info($"Ad {slot.Systems} TimeOutLoad {Info(slot)} ");
    }

    private static string Info(AdvertisingModuleElement slot) => $"{slot.Type} {slot.ID}";

    /// <summary>
    /// Drops banners for the handlers that pass a whole slot, so they need no check of their own.
    /// </summary>
    private static void Report(string name, AdvertisingModuleElement slot, string result)
    {
        if (slot.Type != Advertising.Type.Banner)
            Report(name, slot.Type, slot.Placement, result);
    }

    /// <summary>
    /// The connection is read when the event is queued, not when it is sent.
    /// </summary>
    private static void Report(string name, Advertising.Type type, Advertising.Placement placement, string result) =>
        AnalyticsCollect.AddReport(name, Parameters(
            ("ad_type", Name(type)), ("placement", Name(placement)), ("result", result),
            ("connection", InternetChecker.IsAvailable)));
}
