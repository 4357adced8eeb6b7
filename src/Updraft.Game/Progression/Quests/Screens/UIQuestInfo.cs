namespace Updraft.Game.Progression;

/// <summary>One row of the quest screen: what to do, how far it is, its reward and its claim.</summary>
public sealed partial class UIQuestInfo : Component
{
    public Quest? QuestLink { get; private set; }

    public void SetQuest(Quest quest)
    {
        QuestLink = quest;
        // Named by its kind, since the rows reorder as the states change.
        _claim.Name = "Claim" + quest.QuestID;
        UpdateDate();
    }

    public void UpdateDate()
    {
        if (QuestLink is not { } quest)
            return;
        _desp.Compose(() => quest.Description);
        _progress.Value = quest.MaxProgress > 0 ? (float)(quest.Progress / quest.MaxProgress) : 0;
        _value.Text = quest.ProgressText;

        var canClaim = quest.QuestData.Status == QuestStatus.GiftReward;
        _claim.Interactable = canClaim;
        _claimImg.Color = canClaim ? _claimOn : _claimOff;
        _claimEffect.Active = canClaim;
        _claim.Active = !quest.IsCollect;
        _complited.Active = quest.IsCollect;

        if (quest.Setting.Reward is { } reward)
            reward.Info(_rewardSlot);
        else
            _rewardSlot.Clear();
    }

    public void OnClaim()
    {
        if (QuestLink is not { QuestData.Status: QuestStatus.GiftReward } quest)
            return;
        var reward = quest.ComplitedAndGetReward();
        UIRewardsResult.Show(Events.CurrencySpending.Quest_reward, Events.CurrencyCategory.Quests, reward);
        UpdateDate();
    }
}
