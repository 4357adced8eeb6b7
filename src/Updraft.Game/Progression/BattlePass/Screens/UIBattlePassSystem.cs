/*
 * Draws the state of BattlePassSystem in the window and sends the player's claims back to it. Show
 * redraws at once and then subscribes UpdateData to the change event, and Hide ends that
 * subscription. UpdateData redraws the progress, the lines, the scroll position and the buttons,
 * while OnUpdate touches only the countdown. The list of claimable rewards is rebuilt on each
 * redraw and is what OnClaimAll walks.
 */
using System.Globalization;
using Updraft.Game.Economy;
using Updraft.Game.Shopping;

namespace Updraft.Game.Progression;

/// <summary>The season's window: the ladder of steps, the progress to the next one, and the ways to take them.</summary>
public sealed partial class UIBattlePassSystem : Singleton<UIBattlePassSystem>
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string PassLadder = "PassLadder";
    public const string Header = "Header";
    public const string SeasonTimer = "SeasonTimer";
    public const string ClaimAll = "ClaimAll";
    public const string GetPremium = "GetPremium";

    public const string ID = "battlepass";

    /// <summary>
    /// The pause between giving the content its new height and setting the scroll position that
    /// depends on it.
    /// </summary>
    private const float ScrollSettleTime = 0.05f;

    /// <summary>
    /// The line at an index shows the step of that index. Lines are reused between redraws.
    /// </summary>
    private readonly List<UIBattlePassLine> _lines = [];
    /// <summary>
    /// A step can stand here twice, once for its free reward (false) and once for its premium one
    /// (true).
    /// </summary>
    private readonly List<(int Index, bool IsPrem)> _rewardCanClaimIndex = [];
    private readonly CountdownSecond _shownSecond = new();
    private readonly Subscriptions _whileShown = new();

    /// <summary>
    /// Existing may be null, and the answer is then false.
    /// </summary>
    public static bool IsShow => Existing is { } window && window._panel.Active;

    public static void OnShow() => Instance.Show();

    public void Show()
    {
        _panel.Active = true;
        UpdateData();
        // Cancelling first keeps a second Show on an open window from subscribing the handlers
        // twice.
        _whileShown.CancelAll();
        _whileShown.Add(BattlePassSystem.OnChangeDataE, UpdateData);
        _whileShown.Add(GlobalController.OnBackButtonE, OnBackButton);
        Events.OpenWindow.Call(ID);
    }

    public void Hide()
    {
        _panel.Active = false;
        _whileShown.CancelAll();
        UIHelper.OnButtonClick();
    }

    /// <summary>
    /// The order matters: UpdateProgress sets the value that ChangeSize scrolls by, and
    /// UpdateRewardList has to run before its count decides on the claim-all button.
    /// </summary>
    public void UpdateData()
    {
        _iconShip.Sprite = BattlePassSystem.GetIconSkin;
        UpdateProgress();
        UpdateLine();
        StartRoutine(ChangeSize());
        UpdateRewardList();
        // Shown from two waiting rewards up; the free and the premium reward of one step count as
        // two.
        _claimAll.Active = _rewardCanClaimIndex.Count > 1;
        _activatePrem.Active = !BattlePassSystem.IsPrem;
    }

    public void OnClaimAll()
    {
        var rewards = new List<Reward?>();
        // The loop walks a copy because UpdateData, which listens to the change event, clears and
        // refills this list. A claim that raised the event would otherwise break the enumeration.
        foreach (var (index, isPrem) in _rewardCanClaimIndex.ToArray())
            rewards.Add(BattlePassSystem.ClaimReward(index, isPrem));
        UIRewardsResult.Show(Events.CurrencySpending.Claim_reward, Events.CurrencyCategory.BP, [.. rewards]);
        UpdateData();
        UIHelper.OnButtonClick();
    }

    public void OnActivatePrem()
    {
        UIBattlePassPack.CallShow(Events.PopupShowReason.click_from_hub);
        UIHelper.OnButtonClick();
    }

    protected override void DestroySingleton() => _whileShown.CancelAll();

    // The season's clock is only shown; it is refreshed while the window is open, and written once a second.
    protected override void OnUpdate()
    {
        if (!_panel.Active)
            return;
        var left = BattlePassSystem.Timer;
        if (left < TimeSpan.Zero)
            left = TimeSpan.Zero;
        if (_shownSecond.IsNew(left))
            _timer.Text = UIPack.Countdown(left);
    }

    private void OnBackButton()
    {
        if (!GlobalController.NeedBack)
            return;
        // Clearing the flag marks the back press as used, so a later handler that checks it
        // doesn't act on the same press.
        GlobalController.NeedBack = false;
        Hide();
    }

    /// <summary>
    /// With 10 steps, n = 3, a score of 250 and bounds of 200 and 300, f is 0.5. The ladder's bar
    /// gets 0.3 + 0.05 = 0.35, halfway between the lines at 0.3 and 0.4, and the labels read 50/100
    /// and 4.
    /// </summary>
    private void UpdateProgress()
    {
        var n = BattlePassSystem.CalcIndexNextReward();
        var s = BattlePassSystem.Score;
        var c = BattlePassSystem.CountRewardsShow;
        var (lo, hi) = (BattlePassSystem.CalcScoreReward(n - 1), BattlePassSystem.CalcScoreReward(n));
        var u = 1f / c;
        var f = (s - lo) / (hi - lo);
        _totalProgress.Value = u * n + u * f;
        _lvlProgress.Value = f;
        _lvlProgressText.Text = NumberFormatter.ToKMB(s - lo) + "/" + NumberFormatter.ToKMB(hi - lo);
        _lvlNextText.Text = (n + 1).ToString(CultureInfo.InvariantCulture);
        // The shadow starts half a step above the next step: 0.4 + 0.05 = 0.45 in that example.
        // For the last step the sum would be 1.05, so it is capped at 1.
        _shadow.AnchorMin = _shadow.AnchorMin.WithY(Math.Min(1, u * (n + 1) + u * 0.5f));
    }

    private void UpdateLine()
    {
        var c = BattlePassSystem.CountRewardsShow;
        for (var idx = 0; idx < c; idx++)
        {
            if (idx >= _lines.Count)
            {
                var line = new UIBattlePassLine();
                _contentLine.AddChild(line.Object);
                _lines.Add(line);
            }

            _lines[idx].Init(idx);
            // Of 10 lines the first sits at 0.1 and the last at 1, on the scale of the ladder's
            // bar.
            _lines[idx].SetPercentPosition((idx + 1f) / c);
        }

        // Walking from the end removes surplus lines without shifting the indexes still to be
        // visited.
        for (var idx = _lines.Count - 1; idx >= c; idx--)
        {
            _lines[idx].Object.Destroy();
            _lines.RemoveAt(idx);
        }
    }

    /// <summary>Sizes the ladder, then scrolls it near the current step.</summary>
    private IEnumerable<Wait> ChangeSize()
    {
        var c = BattlePassSystem.CountRewardsShow;
        _content.Height = c * UIBattlePassLine.Height;
        yield return Wait.RealSeconds(ScrollSettleTime);
        var v = _totalProgress.Value;
        // The position is pushed away from the middle, by half a step at 0.5 and more towards the
        // ends. With 10 steps, 0.75 becomes 0.75 + 0.1 * 1 = 0.85, and 0.25 becomes 0.15.
        _scroll.Value = v > 0.5f
            ? v + 1f / c * ((v - 0.5f) * 2 + 0.5f)
            : v - 1f / c * ((0.5f - v) * 2 + 0.5f);
    }

    /// <summary>
    /// Stops at the first step whose score isn't reached, so it relies on the thresholds never
    /// falling from one step to the next.
    /// </summary>
    private void UpdateRewardList()
    {
        _rewardCanClaimIndex.Clear();
        var c = BattlePassSystem.CountRewardsShow;
        for (var index = 0; index < c && BattlePassSystem.CalcScoreReward(index) <= BattlePassSystem.Score; index++)
        {
            if (!BattlePassSystem.IsClaimReward(index, false))
                _rewardCanClaimIndex.Add((index, false));
            if (BattlePassSystem.IsPrem && !BattlePassSystem.IsClaimReward(index, true))
                _rewardCanClaimIndex.Add((index, true));
        }
    }
}
