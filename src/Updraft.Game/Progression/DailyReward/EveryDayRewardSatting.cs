namespace Updraft.Game.Progression;

/// <summary>A week of the daily reward. The amounts come from the balance file; only the number of days counts here.</summary>
public sealed class EveryDayRewardSatting
{
    public const string Folder = "EveryDayRewardSettings";

    /// <summary>The weeks of an old tutorial record, in order. Here, so that authoring them leaves the service asleep.</summary>
    public static readonly string[] TutorialIDs = ["Tutor_1", "Tutor_2", "Tutor_3"];

    public required string ID { get; init; }

    public required RewardObj[] Days { get; init; }
}
