using Updraft.Game.Progression;

namespace Updraft.Game.Content;

/// <summary>The texts of the quests and their screen. A description takes the target as {0}.</summary>
public static class QuestTexts
{
    public const string Table = "Quests";

    public static readonly LocalText Name = new(Table, "name");
    public static readonly LocalText Title = new(Table, "title");
    public static readonly LocalText Daily = new(Table, "daily");
    public static readonly LocalText Weekly = new(Table, "weekly");
    public static readonly LocalText Claim = new(Table, "claim");
    public static readonly LocalText Done = new(Table, "done");
    public static readonly LocalText RenewsIn = new(Table, "renews_in");
    public static readonly LocalText Collected = new(Table, "collected");

    /// <summary>The description of a kind, which every list that uses the kind shares.</summary>
    public static LocalText Of(QuestID kind) => new(Table, "desc_" + kind.ToString().ToLowerInvariant());

    /// <summary>The description of a kind for a target of one.</summary>
    public static LocalText OneOf(QuestID kind) => new(Table, "desc_" + kind.ToString().ToLowerInvariant() + "_one");
}
