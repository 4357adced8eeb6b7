/*
 * Shows one challenge mode with its rewards, rating and plays left, and starts a run of that mode
 * through OnPlay. Refresh rebuilds the whole card from the mode's save when the component is
 * enabled and when the locale changes. OnUpdate only moves the countdown, and just while the plays
 * are used up. Both end in ShowTimeLeft, which counts from the _dayLastPlay that Refresh stores,
 * so Refresh has to run first.
 */
using System.Globalization;
using Updraft.Game.Content;
using Updraft.Game.Economy;
using Updraft.Game.Equipment;
using Updraft.Game.Progression;
using Updraft.Game.Run;

namespace Updraft.Game.Screens;

/// <summary>Offers a challenge mode, a few times a day.</summary>
public sealed partial class UIGameModeCard : Component
{
    public const int PlaysPerDay = 2;

    private readonly GameModeID _gameModeID;
    private readonly UIItem[] _rewardsInfo;
    private readonly LocalText _titleLocal;
    private readonly Label _title;
    private readonly LocalText _raitingLocal;
    private readonly Label _raiting;
    private readonly int _limitPlay = PlaysPerDay;
    private readonly Label _countPlay;
    private readonly Button _button;
    private readonly int _lvlOpen;
    private readonly Widget _lockObj;
    private readonly Label _lockText;
    private readonly Widget _limitOver;
    private readonly Label _timerUpdateLimit;
    private bool _isLimitOver;
    private TimeSpan _dayLastPlay;
    /// <summary>
    /// The seconds last written to the timer. It is null before the first write, so that even a
    /// zero gets written once.
    /// </summary>
    private long? _shownSeconds;

    public void OnPlay()
    {
        // The main tab is chosen before the run starts, so that its panel is the current one when
        // the hub slides away.
        NavigationButtons.OnSelected(Navigation.Main);
        GameManager.StartGame(_gameModeID);
    }

    protected override void OnEnable()
    {
        Listen(Locales.Changed, Refresh);
        Refresh();
    }

    protected override void OnUpdate()
    {
        if (_isLimitOver)
            ShowTimeLeft();
    }

    private void Refresh()
    {
        var save = GameManager.GetDataModeSave(_gameModeID);
        var isLocked = Data.MaxLevel < _lvlOpen;
        _dayLastPlay = TimeSpan.FromDays(save.DayLastPlay);
        _isLimitOver = save.CountPlay >= _limitPlay;
        // OnPlay checks neither the lock nor the limit; switching the button off here is how the
        // card keeps to both.
        _button.Interactable = !_isLimitOver && !isLocked;
        (_lockObj.Active, _limitOver.Active) = (isLocked, _isLimitOver);

        var rewards = GetRewards();
        // Two rewards fill slots 0 and 1 and switch the later slots off. Rewards beyond the last
        // slot are not shown.
        for (var i = 0; i < _rewardsInfo.Length; i++)
        {
            _rewardsInfo[i].Object.Active = i < rewards.Count;
            if (i < rewards.Count)
                rewards[i].Info(_rewardsInfo[i]);
        }

        _countPlay.Text = $"{_limitPlay - save.CountPlay}/{_limitPlay}";
        _title.Text = _titleLocal.Format(Data.MaxLevel);
        _raiting.Text = _raitingLocal.Format(MathF.Round(save.Progress, MidpointRounding.ToEven));
        _lockText.Text = HubTexts.OpensAt.Format(_lvlOpen);
        ShowTimeLeft();
    }

    private List<Reward> GetRewards()
    {
        var isBossRush = _gameModeID == GameModeID.BossRush;
        if (!isBossRush && _gameModeID != GameModeID.GoldCube)
            return [];

        var row = isBossRush ? Balance.Config.modes.boss_rush : Balance.Config.modes.golden_cubes;
        List<Reward> rewards =
        [
            new RewardCurrency(CurrencyType.Soft, scale: true, isBossRush ? 0 : ModeBalance.Read(row.soft, "Soft")),
            new RewardBattlePassPoint(ModeBalance.Read(row.bp, "BattlePass")),
            new RewardTrophyPoint(ModeBalance.Read(row.tp, "Trophy")),
            new RewardCurrency(CurrencyType.SkillPoint, scale: true,
                isBossRush ? ModeBalance.Read(row.talent, "modes.boss_rush Scheme") : 0),
        ];
        // Each mode passes a zero for the currency that it does not give, and this drops those
        // along with rows balanced to zero.
        return rewards.FindAll(reward => reward.Count > 0);
    }

    // The count of plays is renewed only when the scene loads, so after midnight the clock waits at zero.
    private void ShowTimeLeft()
    {
        // The end is the midnight after the day last played: with day 100 stored and now day 100
        // at 18:00, six hours are left and the timer reads 06:00:00.
        var left = _dayLastPlay + TimeSpan.FromDays(1) - new TimeSpan(Calendar.Now.Ticks);
        var seconds = Math.Max((long)left.TotalSeconds, 0);
        // OnUpdate comes here each frame, but the text is formatted only when the whole second
        // changes.
        if (seconds == _shownSeconds)
            return;

        _shownSeconds = seconds;
        _timerUpdateLimit.Text = TimeSpan.FromSeconds(seconds).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
    }
}
