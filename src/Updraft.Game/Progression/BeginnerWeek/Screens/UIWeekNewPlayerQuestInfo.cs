/*
 * Shows the quest given to SetQuest and claims its reward on a click. UpdateDate redraws the whole
 * row from the quest, both for a new quest and after a claim. Rows are reused for other quests, so
 * each redraw has to set both the on and the off state of every part.
 */
using Updraft.Game.Equipment;

namespace Updraft.Game.Progression;

/// <summary>One quest of the chosen day: what to do, how far it is, and its reward to claim.</summary>
public sealed partial class UIWeekNewPlayerQuestInfo : Component
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string WeekQuest = "WeekQuest";
    public const string ClaimWeekQuest = "ClaimWeekQuest";

    private readonly Picture _icon;
    private readonly UIItem _rewardSlot;
    private readonly Label _desp;
    private readonly Slider _progress;
    private readonly Label _value;
    private readonly TextButton _claim;
    private readonly Rgba _claimOn;
    private readonly Rgba _claimOff;
    private readonly Widget _effectClaim;
    private readonly Widget _complited;

    /// <summary>
    /// Null until the first SetQuest; until then UpdateDate and OnClaim do nothing.
    /// </summary>
    public Quest? QuestLink { get; private set; }

    public void SetQuest(Quest quest)
    {
        QuestLink = quest;
        UpdateDate();
    }

    public void UpdateDate()
    {
        if (QuestLink is not { } quest)
            return;
        _icon.Sprite = quest.Setting.Icon;
        _desp.Compose(() => quest.Description);
        (_progress.Min, _progress.Max, _progress.Value) = (0, 1, (float)(quest.Progress / quest.MaxProgress));
        _value.Text = quest.ProgressText;

        var status = quest.QuestData.Status;
        // With GiftReward the button is live, coloured and has its halo. With Complited it gives
        // way to the tick. In the other states it stays visible but can't be pressed.
        _claim.Interactable = status == QuestStatus.GiftReward;
        _claim.Color = _claim.Interactable ? _claimOn : _claimOff;
        _effectClaim.Active = _claim.Interactable;
        _claim.Active = status != QuestStatus.Complited;
        _complited.Active = status == QuestStatus.Complited;

        // A quest without a reward clears the slot, or a reused row would keep the item of its
        // former quest.
        if (quest.GetReward() is { } reward)
        {
            reward.Info(_rewardSlot);
            _rewardSlot.ActiveTooltip(() => reward.GetDesp);
        }
        else
            _rewardSlot.Clear();
    }

    public void OnClaim()
    {
        // The method is public, so it checks the status itself and doesn't rely on the button
        // being disabled.
        if (QuestLink is not { QuestData.Status: QuestStatus.GiftReward } quest)
            return;
        UIRewardsResult.Show(Events.CurrencySpending.Quest_reward, Events.CurrencyCategory.Beginner,
            quest.ComplitedAndGetReward());
        // The claim was made in the call above, so this redraw reads the status as it is
        // afterwards.
        UpdateDate();
        UIHelper.OnButtonClick();
    }
}
