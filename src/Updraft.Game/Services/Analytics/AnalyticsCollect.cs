using Updraft.Game.Equipment;
using Updraft.Game.Shopping;

namespace Updraft.Game.Services;

/// <summary>
/// The one way out for the game's events. Each event gets the player's six figures of the moment, then waits in a queue until
/// the service is started, and leaves in the order it came.
/// </summary>
public static partial class AnalyticsCollect
{
    private const int QueueCapacity = 20;

    private static Queue<ReportData>? _queue;
    private static AnalyticsModule[] _modules = [];
    private static bool isInitialization;
    private static bool isSubscribe;

    /// <summary>Raised once, when sending has begun.</summary>
    public static Signal OnInitializationComplite { get; } = new();

    public static bool IsInitialization => isInitialization;

    public static IReadOnlyList<AnalyticsModule> Modules => _modules;

    /// <summary>Lets events wait before the modules are built.</summary>
    public static void OpenQueue() => _queue ??= new Queue<ReportData>(QueueCapacity);

    /// <summary>Builds the modules and lets them listen. Only the first call counts.</summary>
    public static void Subscribe()
    {
        if (isSubscribe)
            return;
        Log.Info("Analytics Subscribe");
        OpenQueue();
        _modules =
        [
            new AnalyticsModuleAdvertising(),
            new AnalyticsModulePurchase(),
            new AnalyticsModulePopUp(),
            new AnalyticsModuleCurrency(),
            new AnalyticsModuleUpgrade(),
            new AnalyticsModuleTalents(),
            new AnalyticsModuleInventory(),
            new AnalyticsModuleLevel(),
            new AnalyticsModuleLevelSaveData(),
            new AnalyticsModuleRateUs(),
            new AnalyticsModuleInventorySecond(),
            new AnalyticsModuleBattlePass(),
            new AnalyticsModuleTrophyRoad(),
            new AnalyticsModuleQuests(),
            new AnalyticsModuleSkins(),
        ];

        // One module failing to start must not keep the others from counting.
        foreach (var module in _modules)
            Guard.Run(module.Initialization);
        CrashReportingStarter.InitE.Subscribe(OnFirstLaunch);
        isSubscribe = true;
    }

    /// <summary>Starts sending; <paramref name="host"/> runs the pass of every frame.</summary>
    public static void Initialization(Component host)
    {
        if (isInitialization)
            return;
        if (!isSubscribe)
        {
            Log.Error("Analitycs not subscribe!");
            return;
        }
        Log.Info("Analytics Initialization!");
        Outside.Ads.Rewarded.RevenuePaid.Subscribe(OnAdRevenue);
        Outside.Ads.Interstitials.RevenuePaid.Subscribe(OnAdRevenue);
        Outside.Ads.Banners.RevenuePaid.Subscribe(OnAdRevenue);
        host.StartRoutine(SendEveryFrame());
        isInitialization = true;
        OnInitializationComplite?.Invoke();
    }

    /// <summary>Queues an event. The player's figures go into <paramref name="parameters"/> now, not when it is sent.</summary>
    /// <param name="sendEventsBuffer">The service sends at once what it holds, this event with it.</param>
    public static void AddReport(string name, OrderedDictionary<string, object> parameters, bool sendEventsBuffer = false)
    {
        AddGlobal(parameters);
        if (_queue is null)
        {
            Log.Error("AnalyticsCollect, not initialization, not subscribe!");
            _queue = new Queue<ReportData>(QueueCapacity);
        }
        _queue.Enqueue(new ReportData(name, parameters, sendEventsBuffer));
        if (isInitialization)
            Send();
    }

    // An event that carries one of these keys itself keeps its own value: the skin just obtained is not the one worn.
    private static void AddGlobal(OrderedDictionary<string, object> parameters)
    {
        parameters.TryAdd("payer", PurchaseSystem.PlayerIsPurchasing ? 1 : 0);
        parameters.TryAdd("best_score", Math.Round(Data.BestScore, MidpointRounding.ToEven));
        parameters.TryAdd("soft_balance", Math.Round(Data.Coins, MidpointRounding.ToEven));
        parameters.TryAdd("hard_balance", Data.SkillsPoint);
        parameters.TryAdd("level_count", Data.CountPlayAllOverTime);
        parameters.TryAdd("skin_id", SkinShip.TextOf(SkinSystem.GetCurrentSkinID()));
    }

    private static void Send()
    {
        while (_queue is { Count: > 0 })
        {
            var report = _queue.Dequeue();
            Outside.Analytics.Report(report.Name, report.Data);
            if (report.SendEventsBuffer)
                Outside.Analytics.Flush();
        }
    }

    private static IEnumerable<Wait> SendEveryFrame()
    {
        while (true)
        {
            Send();
            yield return Wait.Frame;
        }
    }

    /// <summary>An event on its way out.</summary>
    /// <param name="SendEventsBuffer">Ask the service to send its buffer right after this event.</param>
    public readonly record struct ReportData(string Name, OrderedDictionary<string, object> Data, bool SendEventsBuffer);
}
