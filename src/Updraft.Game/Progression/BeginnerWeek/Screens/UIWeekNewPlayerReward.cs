/*
 * Shows one reward of the beginner week as claimable, collected or not yet available. Init reads
 * the reward and its score from WeekNewPlayerSystem, places the widget along the bar and picks the
 * state, which SetState turns into visible widgets, a point colour and a pulse. A tap then claims
 * the reward or shows its tooltip, by the flag the last state left. Nothing in the class listens
 * for changed data, so its owner calls Init or a state method again to refresh it.
 */
using Updraft.Game.Economy;
using Updraft.Game.Equipment;

namespace Updraft.Game.Progression;

/// <summary>One reward of the week's track, at its target's place along the bar.</summary>
public sealed partial class UIWeekNewPlayerReward : Component
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string WeekReward = "WeekReward";

    private readonly Widget _rect;
    private readonly Widget _rectReward;
    private readonly Button _button;
    private readonly UIItem[] _rewardItem;
    private readonly Widget[] _selectedObjs;
    private readonly Widget[] _collectedObjs;
    private readonly Picture? _point;
    private readonly Rgba _pointOn;
    private readonly Rgba _pointOff;
    private readonly Label _value;
    private readonly bool isNotMove;
    private bool _isButtonEnable;

    public int Index { get; private set; }
    public Reward? Reward { get; private set; }
    public float TargetScore { get; private set; }

    public void Init(int index, float currentScore, float maxScore)
    {
        Index = index;
        // The reward comes from the balance file and the score below from the setting, so the
        // index must exist in both lists.
        Reward = WeekNewPlayerSystem.GetRewardData(index);
        TargetScore = WeekNewPlayerSystem.GetRewardTargetScore(index);
        foreach (var cell in _rewardItem)
        {
            if (Reward is { } reward)
                reward.Info(cell);
            else
                cell.Clear();
        }
        _value.Text = NumberFormatter.ToKMB(TargetScore);
        // A target of 150 out of 600 lands at 0.25 of the bar. maxScore must be above zero.
        SetProcentPosition(TargetScore / maxScore);

        // A reward whose points are reached but whose turn has not come falls through to
        // SetIsHide. With targets 50 and 100, a score of 120 and none taken, index 0 is claimable
        // and index 1 stays hidden until index 0 is taken.
        if (currentScore >= TargetScore && index == WeekNewPlayerSystem.CountTakeReward)
            SetIsSelect();
        else if (currentScore >= TargetScore && index < WeekNewPlayerSystem.CountTakeReward)
            SetIsCollect();
        else
            SetIsHide();
    }

    public void SetProcentPosition(float percent)
    {
        // Both anchors get the same point, so the holder moves without stretching.
        if (!isNotMove)
            _rect.AnchorMin = _rect.AnchorMax = new Vector2(percent, 0.5f);
    }

    public void SetIsSelect() => SetState(canClaim: true, selected: true, collected: false, reached: true);

    public void SetIsCollect() => SetState(canClaim: false, selected: false, collected: true, reached: true);

    public void SetIsHide() => SetState(canClaim: false, selected: false, collected: false, reached: false);

    public void OnClick()
    {
        // ClaimReward pays without checking turn or score, so this flag holds back a tap on any
        // other state.
        if (_isButtonEnable)
        {
            WeekNewPlayerSystem.ClaimReward(Index);
            UIHelper.OnButtonClick();
        }
        else if (Reward is { } reward)
            UITooltips.Show(_rectReward, () => reward.GetDesp, avtoHide: true);
    }

    private void SetState(bool canClaim, bool selected, bool collected, bool reached)
    {
        _isButtonEnable = canClaim;
        foreach (var shown in _selectedObjs)
            shown.Active = selected;
        foreach (var shown in _collectedObjs)
            shown.Active = collected;
        _point?.Color = reached ? _pointOn : _pointOff;

        // The one that can be taken now beats gently, so that the eye finds it.
        _button.KillTweens();
        // A beat may be stopped halfway, so the scale goes back to one before the button rests or
        // beats again.
        _button.Scale = Vector2.One;
        if (canClaim)
            _button.TweenScale(1.1f, 0.45f).Eased(Ease.InOutSine).Looped(mode: LoopMode.BackAndForth).Unscaled();
    }
}
