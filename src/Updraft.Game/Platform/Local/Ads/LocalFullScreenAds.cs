namespace Updraft.Game.Platform;

/// <summary>Shows a <see cref="HouseCard"/> for each interstitial or rewarded ad.</summary>
public sealed class LocalFullScreenAds(LocalAdMediation service, bool isRewarded)
    : LocalAdFormat(service, isRewarded ? "Rewarded" : "Interstitial"), IFullScreenAds
{
    /// <summary>Real seconds after which a stalled service no longer shows the ad that it was asked for, and reports a failure.</summary>
    public const float GiveUpTime = 5;

    private readonly HashSet<string> _ready = [];

    public Signal<string> Displayed { get; } = new();
    public Signal<string> DisplayFailed { get; } = new();
    public Signal<string> RewardEarned { get; } = new();
    public Signal<string> Hidden { get; } = new();

    /// <summary>The card that is on the screen now.</summary>
    public HouseCard? Card { get; private set; }

    public bool IsReady(string unit) => _ready.Contains(unit);

    public void Load(string unit) => Fetch(unit, () => _ready.Add(unit));

    /// <summary>Drops the loaded ads without a report, as a real service does with stale ones.</summary>
    public void Expire() => _ready.Clear();

    public override void Show(string unit)
    {
        if (!_ready.Remove(unit) || Service.ShowsFail)
        {
            Service.Answer(() => DisplayFailed?.Invoke(unit));
            return;
        }

        // The card is there at once, so that no click slips in between the request and the ad. A stalled service shows it only
        // once it answers again, as a real one that cannot fetch the video, and not at all once the game has stopped waiting.
        if (Service.IsStalled)
        {
            var asked = Clock.RealTime;
            Service.Answer(() =>
            {
                if (Clock.RealTime - asked > GiveUpTime)
                    DisplayFailed?.Invoke(unit);
                else
                    Display(unit);
            });
        }
        else
        {
            Display(unit);
        }
    }

    private void Display(string unit)
    {
        Card = Scenes.Add(new HouseCard(isRewarded, clicked: () => ReportClick(unit), earned => Close(unit, earned)));
        ReportShow(unit);
        Service.Answer(() => Displayed?.Invoke(unit));
    }

    // Closing is the device's own act, which no stall of the service holds back: the player is never left under an ad.
    private void Close(string unit, bool earned)
    {
        Card?.Object.Destroy();
        Card = null;
        Wait.Frame.OnCompleted(() =>
        {
            if (earned)
                RewardEarned?.Invoke(unit);
            Hidden?.Invoke(unit);
        });
    }
}
