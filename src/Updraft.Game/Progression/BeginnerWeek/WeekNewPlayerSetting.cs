namespace Updraft.Game.Progression;

/// <summary>The quests of each day of the beginner week, and its track of rewards by points.</summary>
public sealed class WeekNewPlayerSetting
{
    public const string Path = "WeekNewPlayer/WeekNewPlayerSetting";

    public required QuestSetting[] QuestSettingsDay1 { get; init; }
    public required QuestSetting[] QuestSettingsDay2 { get; init; }
    public required QuestSetting[] QuestSettingsDay3 { get; init; }
    public required QuestSetting[] QuestSettingsDay4 { get; init; }
    public required QuestSetting[] QuestSettingsDay5 { get; init; }
    public required QuestSetting[] QuestSettingsDay6 { get; init; }
    public required QuestSetting[] QuestSettingsDay7 { get; init; }

    /// <summary>In the order they are taken.</summary>
    public required RewardData[] RewardDatas { get; init; }

    /// <summary>Kinds taken out of the days, so that a stored quest of theirs can still be rebuilt.</summary>
    public QuestSetting[] OldQuestSettings { get; init; } = [];

    /// <summary>By day from 1; any other value gives the first.</summary>
    public QuestSetting[] GetQuestSettings(int day) => day switch
    {
        2 => QuestSettingsDay2,
        3 => QuestSettingsDay3,
        4 => QuestSettingsDay4,
        5 => QuestSettingsDay5,
        6 => QuestSettingsDay6,
        7 => QuestSettingsDay7,
        _ => QuestSettingsDay1,
    };

    public float GetMaxScore() => RewardDatas[^1].TargetScore;

    /// <param name="Reward">For the authors: what is paid comes from the balance file.</param>
    public sealed record RewardData(float TargetScore, RewardObj? Reward = null);
}
