namespace Updraft.Game.Platform;

/// <summary>Shows a <see cref="HouseCard"/> for each interstitial or rewarded ad.</summary>
public sealed class LocalFullScreenAds(LocalAdMediation service, bool isRewarded)
    : LocalAdFormat(service, isRewarded ? "Rewarded" : "Interstitial"), IFullScreenAds
{
    private readonly HashSet<string> _ready = [];

    public event Action<string>? Displayed;
    public event Action<string>? DisplayFailed;
    public event Action<string>? RewardEarned;
    public event Action<string>? Hidden;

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
        // once it answers again, as a real one that cannot fetch the video.
        if (Service.IsStalled)
            Service.Answer(() => Display(unit));
        else
            Display(unit);
    }

    private void Display(string unit)
    {
        Card = Scenes.Add(new HouseCard(isRewarded, clicked: () => ReportClick(unit), earned => Close(unit, earned)));
        ReportShow(unit);
        Service.Answer(() => Displayed?.Invoke(unit));
    }

    private void Close(string unit, bool earned) => Service.Answer(() =>
    {
        Card?.Object.Destroy();
        Card = null;
        if (earned)
            RewardEarned?.Invoke(unit);
        Hidden?.Invoke(unit);
    });
}
