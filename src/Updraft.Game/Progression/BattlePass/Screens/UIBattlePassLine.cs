/*
 * Shows one step of the battle pass and lets the player claim its two sides. Init binds the line
 * to a step, and UpdateData reads everything afresh from BattlePassSystem, so the line keeps no
 * state but its index. A claim goes through BattlePassSystem, which marks the side taken, and the
 * returned reward goes to the result screen. The line does not redraw itself afterwards; that
 * takes another call of UpdateData.
 */
using System.Globalization;
using Updraft.Game.Equipment;

namespace Updraft.Game.Progression;

/// <summary>One step of the ladder: its free and premium rewards, and the marker of its number.</summary>
public sealed partial class UIBattlePassLine : Component
{
    /// <summary>
    /// Counted from zero, while the label and the widget names count from one: index 49 shows as
    /// 50.
    /// </summary>
    public int Index { get; private set; }

    public void Init(int index)
    {
        Index = index;
        UpdateData();
    }

    public void UpdateData()
    {
        var i = Index;
        Fill(_free, BattlePassSystem.GetRewardFree(i));
        Fill(_prem, BattlePassSystem.GetRewardPrem(i));
        var (free, prem, owned) = (BattlePassSystem.IsClaimReward(i, false), BattlePassSystem.IsClaimReward(i, true), BattlePassSystem.IsPrem);
        _checkFree.Active = free;
        _checkPrem.Active = prem;
        _lockPrem.Active = !owned;
        // Step 0 costs nothing, so it is reached at a score of 0.
        var reached = BattlePassSystem.Score >= BattlePassSystem.CalcScoreReward(i);
        _claimFree.Active = reached && !free;
        // The premium side also needs the pass to be owned; the free side needs only the step
        // reached and not yet taken.
        _claimPrem.Active = reached && owned && !prem;
        _point.Set(reached, (i + 1).ToString(CultureInfo.InvariantCulture));
        _root.Name = $"Step{i + 1}";
        _claimFree.Name = $"ClaimFree{i + 1}";
        _claimPrem.Name = $"ClaimPrem{i + 1}";
    }

    public void OnClaimFree() => Claim(false);

    public void OnClaimPrem() => Claim(true);

    /// <summary>Hangs the line's band at a share of the ladder's height, counted from the foot.</summary>
    public void SetPercentPosition(float percent)
    {
        _root.AnchorMin = _root.AnchorMin.WithY(percent);
        _root.AnchorMax = _root.AnchorMax.WithY(percent);
    }

    /// <summary>
    /// A line can be given another index, so a step without a reward must clear what the cell
    /// showed before.
    /// </summary>
    private static void Fill(UIItem cell, Reward? reward)
    {
        if (reward is null)
            cell.Clear();
        else
            reward.Info(cell);
    }

    private void Claim(bool isPrem)
    {
        // The side is marked and saved before the reward is shown. The result is null for a side
        // already taken or a step without a reward.
        var reward = BattlePassSystem.ClaimReward(Index, isPrem);
        UIRewardsResult.Show(Events.CurrencySpending.Claim_reward, Events.CurrencyCategory.BP, reward);
        UIHelper.OnButtonClick();
    }
}
