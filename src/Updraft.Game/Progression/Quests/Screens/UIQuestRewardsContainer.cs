/*
 * Holds the state of one reward box. The screen calls Init on each redraw, and OnOpen acts on what
 * the last Init stored: it claims the box or shows a tooltip.
 */
using System.Globalization;

namespace Updraft.Game.Progression;

/// <summary>A reward box on the bar of collected quests. It opens in its turn; before and after, a tap tells what is inside.</summary>
public sealed partial class UIQuestRewardsContainer : Component
{
    private UIQuestsSystem? _screen;
    private bool _isCanClaim;
    /// <summary>
    /// Null when the box has no reward; the cell is then cleared, and a tap that cannot claim does
    /// nothing.
    /// </summary>
    private Reward? _rewardLink;

    public int Index { get; private set; }

    public QuestType QuestType { get; private set; }

    /// <summary>
    /// The screen never passes both flags as true: a claimable box is the next one to open, an
    /// opened one lies before it.
    /// </summary>
    public void Init(UIQuestsSystem questsSystem, QuestType type, int index, bool isCanClaim, bool isOpen)
    {
        (_screen, QuestType, Index, _isCanClaim) = (questsSystem, type, index, isCanClaim);
        _effects.Active = _button.Active = isCanClaim;
        _dot.Active = !isOpen;
        _isCollect.Active = isOpen;
        _rewardLink = QuestSystem.GetRewardContainer(type, index);
        if (_rewardLink is { } reward)
            reward.Info(_reward);
        else
            _reward.Clear();
        // Index 0 shows 100 and index 4 shows 500, in the same hundreds as the screen's total.
        _count.Text = ((index + 1) * 100).ToString(CultureInfo.InvariantCulture);
    }

    public void OnOpen()
    {
        if (_isCanClaim)
            QuestSystem.OpenRewardContainer(QuestType, Index);
        else if (_rewardLink is { } reward)
            UITooltips.Show(_rect, () => reward.GetDesp, avtoHide: true);
    }
}
