/*
 * Shows the road and keeps it current while it is open. `Show` leads to `Open`, which draws once
 * and subscribes `Redraw` to `TrophyRoadSystem.OnChangeDataE`; claims go to that system, and its
 * signal brings the new state back here. Each redraw runs `UpdateData`, which reuses the stops and
 * cards in `_points` and `_lines`, two lists that grow in step and share an index.
 */
namespace Updraft.Game.Progression;

/// <summary>The whole road: a line per reward climbing from the first, the bar of the score, and a claim for all.</summary>
public sealed partial class UITrophyRoad : Singleton<UITrophyRoad>
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string ClaimAllTrophies = "ClaimAllTrophies";
    public const string CloseTrophyRoad = "CloseTrophyRoad";

    private const string WindowID = "trophyroad";

    /// <summary>Long enough for the list to have laid itself out.</summary>
    private const float ScrollDelay = 0.05f;

    private readonly Widget _panel;
    private readonly Template<UITrophyRoadPoint> _templatePoint;
    private readonly Template<UITrophyRoadLine> _templateLine;
    private readonly Widget _contentPoint;
    private readonly Widget _contentLine;
    private readonly List<UITrophyRoadPoint> _points = [];
    private readonly List<UITrophyRoadLine> _lines = [];
    private readonly Widget _contentSlider;
    private readonly ScrollView _scrollbar;
    private readonly Widget _currentValueMark;
    private readonly UITrophyRoadSlider _progress;
    private readonly float _sizeLineReward;
    private readonly int _countOverRewardShow;
    private readonly Widget _claimAll;
    /// <summary>
    /// Cancelled on the first `Open` before anything was subscribed, so its default value has to
    /// bear that.
    /// </summary>
    private Subscription _redrawing;

    public static bool IsShow => Existing is { } road && road._panel.Active;

    public static void Show() => Instance.Open();

    public void Hide()
    {
        _redrawing.Cancel();
        _panel.Active = false;
        UIHelper.OnButtonClick();
    }

    public void OnClaimAll()
    {
        TrophyRoadSystem.ClaimAll(_countOverRewardShow);
        UIHelper.OnButtonClick();
    }

    /// <summary>
    /// The signal is static and outlives this screen, so it must not keep calling it.
    /// </summary>
    protected override void DestroySingleton() => _redrawing.Cancel();

    private void Open()
    {
        _panel.Active = true;
        Redraw();
        // Showing an open road again must not leave two subscriptions.
        _redrawing.Cancel();
        _redrawing = TrophyRoadSystem.OnChangeDataE.Subscribe(Redraw);
        Events.OpenWindow.Call(WindowID);
    }

    private void Redraw()
    {
        // Drops a scroll still pending from the previous redraw, which would use an outdated
        // value.
        StopRoutines();
        StartRoutine(UpdateData());
    }

    private IEnumerable<Wait> UpdateData()
    {
        var score = TrophyRoadSystem.Score;
        var road = TrophyRoadSystem.GetRewardList(_countOverRewardShow);
        var count = road.Count;
        FitTo(count);

        // Thresholds rise along the road, so `reached` ends up as the number of entries reached.
        var (reached, waiting) = (0, 0);
        for (var i = 0; i < count; i++)
        {
            var y = _sizeLineReward * (i + 1);
            if (i == _points.Count)
                _points.Add(_templatePoint.Spawn(_contentPoint));
            if (i == _lines.Count)
                _lines.Add(_templateLine.Spawn(_contentLine));
            _points[i].SetPositionAndValue(y, i, road[i].IsCollect);
            _lines[i].SetPositionAndValue(y, road[i]);
            if (road[i].Score <= score)
            {
                reached = i + 1;
                if (!road[i].IsCollect)
                    waiting++;
            }
        }

        // Those of a longer road, before a reset, are not part of this one.
        for (var i = count; i < _points.Count; i++)
            _points[i].Object.Active = _lines[i].Object.Active = false;
        for (var i = 0; i < count; i++)
            _points[i].Object.Active = _lines[i].Object.Active = true;

        // Every entry takes an equal share of the bar, however far apart the thresholds are. With
        // a score of 130, two are reached (30 and 80) and the next is at 180, so the bar fills 2.5
        // shares.
        var low = reached == 0 ? 0 : road[reached - 1].Score;
        var high = reached < count ? road[reached].Score : low;
        // The list holds at least one entry plus the two extra, so `count` is not zero.
        var step = 1f / count;
        var value = step * reached + (high > low ? (score - low) / (high - low) * step : 0);
        _progress.SetValue(score, value);
        // The mark stands midway between two stops, not at the exact score: with two reached it is
        // at 580, between 464 and 696.
        _currentValueMark.Offset = new Vector2(RoadX - 30, Math.Max(0.5f * _sizeLineReward, (reached + 0.5f) * _sizeLineReward));
        // A single waiting reward has the button on its own line.
        _claimAll.Active = waiting > 1;

        yield return Wait.RealSeconds(ScrollDelay);
        // Shifts the view towards the nearer end, by half an entry at the middle and up to one and
        // a half at the ends. With a step of 0.1, 0.25 becomes 0.15 and 0.75 becomes 0.85.
        _scrollbar.Value = value <= 0.5f
            ? value - ((0.5f - value) * 2 + 0.5f) * step
            : value + ((value - 0.5f) * 2 + 0.5f) * step;
    }
}
