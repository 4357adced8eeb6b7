using System.Globalization;

namespace Updraft.Game.Progression;

/// <summary>
/// The daily or weekly list with a claim per quest, the bar of collected quests with its reward boxes, and the time left
/// until the shown list is renewed. It only reads the quests and calls their claims.
/// </summary>
public sealed partial class UIQuestsSystem : Singleton<UIQuestsSystem>
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string Daily = "Daily";
    public const string Weekly = "Weekly";
    public const string QuestTimer = "QuestTimer";
    public const string CloseQuests = "CloseQuests";

    public const string WindowID = "quests";

    /// <summary>A box's share of the list: with five quests, one more box per collected quest.</summary>
    private const float BoxShare = 0.2f;

    private const string TimeFormat = @"hh\:mm\:ss";

    private readonly List<UIQuestInfo> _questInfoList = [];
    private QuestType _questTypeSelect = QuestType.Daily;
    private readonly CountdownSecond _shownSecond = new();
    private Subscription _redrawing;

    public static bool IsShow => Existing is { } screen && screen._panel.Active;

    public QuestType ShownType => _questTypeSelect;

    public static void OnShow() => Instance.Show();

    /// <summary>The timer's text: a week's shows whole days too.</summary>
    public static string FormatTimer(QuestType type, TimeSpan left) =>
        type == QuestType.Weekly && left.TotalDays >= 1
            ? string.Format(CultureInfo.InvariantCulture, "{0}d {1}", (int)left.TotalDays, left.ToString(TimeFormat, CultureInfo.InvariantCulture))
            : left.ToString(TimeFormat, CultureInfo.InvariantCulture);

    public void Show()
    {
        // Off first, so that an activation unfolds it even while it still folds away.
        _panel.Active = false;
        _panel.Active = true;
        _questTypeSelect = QuestType.Daily;
        _shownSecond.Forget();

        // The page follows the toggles, so they must agree with it; the change is not a press and gives no feedback.
        _daily.IsOn = true;
        Redraw();
        _redrawing.Cancel();
        _redrawing = QuestSystem.OnChangeDataE.Subscribe(Redraw);
        Events.OpenWindow.Call(WindowID);
    }

    public void Hide()
    {
        if (!_panel.Active)
            return;
        _redrawing.Cancel();
        _animator.SetTrigger(Popup.HideTrigger);
        UIHelper.OnButtonClick();
    }

    public void OnChangePage(bool value)
    {
        var page = GetPageSelect();
        if (page == _questTypeSelect)
            return;
        _questTypeSelect = page;
        _shownSecond.Forget();
        Redraw();
        UIHelper.OnButtonClick();
    }

    public QuestType GetPageSelect() => _weekly.IsOn ? QuestType.Weekly : QuestType.Daily;

    protected override void DestroySingleton() => _redrawing.Cancel();

    // The screen stays enabled while hidden, so a list that runs out in the hub is renewed there too.
    protected override void OnUpdate()
    {
        if (!QuestSystem.IsActive)
            return;
        var left = QuestSystem.GetTimer(_questTypeSelect);
        if (left <= TimeSpan.Zero)
        {
            QuestSystem.LoadingQuests();
            Hide();
            return;
        }

        // The text is made once a second, and only to be seen.
        if (!_panel.Active || !_shownSecond.IsNew(left))
            return;
        _timer.Text = FormatTimer(_questTypeSelect, left);
    }

    private void Redraw()
    {
        UpdateQustsLine();
        UpdateProgress();
    }

    private void UpdateQustsLine()
    {
        _dailyNotifier.Active = QuestSystem.NotifierQuestType(QuestType.Daily);
        _weeklyNotifier.Active = QuestSystem.NotifierQuestType(QuestType.Weekly);

        // A stable order: among equal states the list keeps its own.
        var quests = QuestSystem.GetQuests(_questTypeSelect).OrderBy(quest => quest.SortQuestByStatus()).ToArray();
        for (var i = 0; i < quests.Length; i++)
        {
            if (i >= _questInfoList.Count)
                _questInfoList.Add(NewRow());
            _questInfoList[i].SetQuest(quests[i]);
        }
        while (_questInfoList.Count > quests.Length)
        {
            _questInfoList[^1].Object.Destroy();
            _questInfoList.RemoveAt(_questInfoList.Count - 1);
        }
    }

    private void UpdateProgress()
    {
        var quests = QuestSystem.GetQuests(_questTypeSelect);
        var collected = quests.Count(quest => quest.IsCollect);
        _totalCount.Text = (collected * 100).ToString(CultureInfo.InvariantCulture);
        (_progress.Max, _progress.Value) = (Math.Max(quests.Length, 1), collected);

        var opened = QuestSystem.GetCountOpenCase(_questTypeSelect);
        for (var i = 0; i < _container.Length; i++)
        {
            float needed = (i + 1) * BoxShare * quests.Length;
            _container[i].Init(this, _questTypeSelect, i, i == opened && collected >= needed, i < opened);
        }
    }
}
