/*
 * Shows the state of WeekNewPlayerSystem and lets the player switch between the days. Show picks
 * the current day, draws everything and subscribes UpdateAll to the change event until Hide. A tab
 * click comes in through OnChangePage, which redraws the quests and the rewards for the new day.
 * The countdown is written apart from that, in OnUpdate, while the panel is active.
 */
using Updraft.Game.Economy;

namespace Updraft.Game.Progression;

/// <summary>The beginner week: a tab per day, the chosen day's quests, the track of rewards by points, and the clock.</summary>
public sealed partial class UIWeekNewPlayer : Singleton<UIWeekNewPlayer>
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string WeekClock = "WeekClock";
    public const string CloseWeek = "CloseWeek";

    private const string WindowID = "beginner";

    private readonly Widget _panel;
    private readonly Label _timer;
    private readonly Label _totalValue;
    private readonly Slider _progress;
    private readonly Template<UIWeekNewPlayerReward> _templateReward;
    private readonly Widget _sliderPlaceReward;
    private readonly Widget _contentReward;
    private readonly UIWeekNewPlayerReward _endReward;
    /// <summary>
    /// Holds the rewards except the last, which _endReward shows.
    /// </summary>
    private readonly List<UIWeekNewPlayerReward> _rewardsList = [];
    private readonly Template<UIWeekNewPlayerQuestInfo> _templateQuestInfo;
    private readonly Widget _contentQuestInfo;
    private readonly List<UIWeekNewPlayerQuestInfo> _questInfoList = [];
    private readonly UIWeekNewPlayerToogleDay[] _daysToggle;
    private readonly CountdownSecond _shownSecond = new();
    /// <summary>
    /// Counted from 1, like the tabs; GetQuests counts from 0, so it is passed one less.
    /// </summary>
    private int _dayOpen = 1;
    /// <summary>
    /// Show calls Cancel before this is first assigned, so Cancel has to accept the default value.
    /// </summary>
    private Subscription _updating;

    public static bool IsShow => Existing is { } week && week._panel.Active;

    public static void OnShow() => Instance.Show();

    public void Show()
    {
        _panel.Active = true;
        // A day below 1 opens the first tab and a day past the end the last one. This comes before
        // UpdateAll, which draws by _dayOpen.
        _dayOpen = Math.Clamp(WeekNewPlayerSystem.Day, 1, WeekNewPlayerSystem.Days);
        UpdateAll();
        _updating.Cancel();
        _updating = WeekNewPlayerSystem.OnChangeDataE.Subscribe(UpdateAll);
        Events.OpenWindow.Call(WindowID);
    }

    public void Hide()
    {
        _panel.Active = false;
        UIHelper.OnButtonClick();
        _updating.Cancel();
    }

    /// <summary>
    /// Tabs report being switched off as well as on; only the one going on matters.
    /// </summary>
    public void OnChangePage(bool value)
    {
        if (!value)
            return;
        var day = GetPageSelect();
        // A report for the day already open ends here, without a redraw or a click sound.
        if (day == _dayOpen)
            return;
        _dayOpen = day;
        UpdateQustsLineFrame();
        UpdateRewardFrame();
        UIHelper.OnButtonClick();
    }

    /// <summary>The first tab that is on, from 1.</summary>
    public int GetPageSelect() => Array.FindIndex(_daysToggle, tab => tab.isOn) + 1 is var day && day > 0 ? day : 1;

    protected override void DestroySingleton() => _updating.Cancel();

    protected override void OnUpdate()
    {
        if (!_panel.Active)
            return;

        // The event may outlive its clock; the clock then stays at zero.
        var left = WeekNewPlayerSystem.Timer();
        if (left < TimeSpan.Zero)
            left = TimeSpan.Zero;
        // One day, 2 hours, 3 minutes and 4 seconds read 01:02:03:04.
        if (_shownSecond.IsNew(left))
            _timer.Text = $"{left.Days:00}:{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";
    }

    private void UpdateAll()
    {
        UpdateToggle();
        UpdateQustsLineFrame();
        UpdateRewardFrame();
    }

    private void UpdateToggle()
    {
        // The second argument is true for the days reached: on day 3 that is i = 0, 1 and 2, the
        // tabs 1 to 3.
        for (var i = 0; i < _daysToggle.Length; i++)
            _daysToggle[i].SetValue(i + 1, i < WeekNewPlayerSystem.Day, i + 1 == _dayOpen);
    }

    private void UpdateQustsLineFrame()
    {
        // OrderBy is stable, so quests with the same sort key keep the order they came in.
        var quests = WeekNewPlayerSystem.GetQuests(_dayOpen - 1).OrderBy(quest => quest.SortQuestByStatus()).ToArray();
        // Resize has to come first, so that there is a row for each quest in the loop below.
        _templateQuestInfo.Resize(_questInfoList, quests.Length, _contentQuestInfo);
        for (var i = 0; i < quests.Length; i++)
            _questInfoList[i].SetQuest(quests[i]);
    }

    private void UpdateRewardFrame()
    {
        var (score, max) = (WeekNewPlayerSystem.CalcScore(), WeekNewPlayerSystem.GetMaxScore());
        var count = WeekNewPlayerSystem.GetAllRewardData().Length;
        // The track grows with the number of rewards: five give 3 * 20 + 4 * 120 + 60 + 30 = 630.
        _contentReward.Width = (count - 2) * 20 + (count - 1) * 120 + 60 + 30;
        (_progress.Min, _progress.Max, _progress.Value) = (0, 1, max > 0 ? score / max : 0);

        // Five rewards need four items here, and the fifth goes to _endReward. With no rewards the
        // floor of 0 avoids asking for -1 items, and the end reward is left as it is.
        _templateReward.Resize(_rewardsList, Math.Max(count - 1, 0), _sliderPlaceReward);
        for (var i = 0; i < count - 1; i++)
            _rewardsList[i].Init(i, score, max);
        if (count > 0)
            _endReward.Init(count - 1, score, max);
        _totalValue.Text = NumberFormatter.ToKMB(score);
    }
}
