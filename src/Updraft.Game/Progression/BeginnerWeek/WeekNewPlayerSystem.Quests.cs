/*
 * Creates, restores, saves and drops the live quests of the beginner week. LoadingQuests builds
 * one array per opened day, from the record where it has that day and from the settings otherwise.
 * Attach subscribes to each quest, so that a status change saves the record, raises the signals
 * and tests whether the event is finished. Day, _data and _questSettings must be set before
 * loading.
 */
namespace Updraft.Game.Progression;

public static partial class WeekNewPlayerSystem
{
    private static void LoadingQuests()
    {
        DropQuests();
        // Day counts from 1 and the lists from 0: Day 3 loads indexes 0 to 2, and Day 9 stops at
        // seven days.
        for (var day = 0; day < Math.Min(Day, Days); day++)
        {
            _questsDaysActive.Add(day < _data.QuestDayData.Count && _data.QuestDayData[day] is { } stored
                ? CreatingQuestFromData(day, stored)
                : CreatingNewQuests(day));
        }
    }

    private static Quest[] CreatingNewQuests(int day)
    {
        var settings = _questSettings[day];
        var quests = new Quest[settings.Length];
        for (var i = 0; i < settings.Length; i++)
            quests[i] = Attach(settings[i].CreateQuest(), day, i);
        return quests;
    }

    private static Quest[] CreatingQuestFromData(int day, Quest.Data[] stored)
    {
        var quests = new List<Quest>();
        for (var i = 0; i < stored.Length; i++)
        {
            var data = stored[i];
            var setting = Array.Find(_questSettings[day], setting => setting.QuestID == data.ID)
                ?? Array.Find(_setting?.OldQuestSettings ?? [], setting => setting.QuestID == data.ID);
            if (setting is null)
            {
                Log.Warning($"Beginner week: no quest of kind {data.ID} for day {day + 1}; the quest is dropped.");
                continue;
            }
            // The index is the place in the stored array, so in this load a dropped quest does not
            // shift the reward rows of those after it.
            quests.Add(Attach(setting.CreateQuest(data), day, i));
        }
        return [.. quests];
    }

    private static Quest Attach(Quest quest, int day, int index)
    {
        var rows = Balance.Config.beginner.task;
        // Day index 2 and place 3 give row 2 * 5 + 3 = 13. Past the table's end, or with no reward
        // in the row, no override is set.
        var row = CalcIndexRewardFromDay(day, index);
        if (row < rows.Length && rows[row].GetReward(1) is { } reward)
            quest.SetOverriteReward(reward);
        _attached.Add(quest.OnChangeStatusE, OnChangeStatus);
        return quest;
    }

    private static void OnChangeStatus(Quest quest)
    {
        // Saved before the signals go out, so that listeners find the record up to date.
        RewriteAndSave();
        OnChangeDataE?.Invoke();
        if (quest.IsCollect)
        {
            // Day index 2 and place 0 are reported as 3 and 1. A quest not found in the lists is
            // reported as 1 and 1.
            var day = _questsDaysActive.FindIndex(quests => Array.IndexOf(quests, quest) >= 0);
            var index = day < 0 ? -1 : Array.IndexOf(_questsDaysActive[day], quest);
            OnQuestCompleteE?.Invoke(Math.Max(day + 1, 1), Math.Max(index + 1, 1));
        }
        CheckDeactivate();
    }

    /// <summary>
    /// The record holds the live quests' own data. Days stored beyond those loaded, after the clock went back, are kept.
    /// </summary>
    private static void RewriteAndSave()
    {
        // With two days loaded and four stored, the first two are rewritten and the last two
        // carried over.
        var days = _questsDaysActive.Select(quests => quests.Select(quest => quest.QuestData).ToArray()).ToList();
        days.AddRange(_data.QuestDayData.Skip(days.Count));
        _data.QuestDayData = days;
        Save();
    }

    private static void CheckDeactivate()
    {
        // Ends only from the seventh day on, with the whole track taken and every loaded quest
        // collected. Timer plays no part.
        if (!_data.IsActive || Day <= Days - 1 || _data.CountTakeReward < GetAllRewardData().Length
            || !_questsDaysActive.TrueForAll(quests => Array.TrueForAll(quests, quest => quest.IsCollect)))
            return;

        // Clearing IsNewPlayer along with IsActive keeps the next Init from activating the event
        // again.
        DropQuests();
        (_data.IsNewPlayer, _data.IsActive) = (false, false);
        Save();
        OnChangeDataE?.Invoke();
    }

    private static void DropQuests()
    {
        foreach (var quest in _questsDaysActive.SelectMany(quests => quests))
            quest.Stop();
        _attached.CancelAll();
        _questsDaysActive.Clear();
    }
}
