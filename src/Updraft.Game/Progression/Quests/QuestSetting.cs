using Updraft.Game.Economy;

namespace Updraft.Game.Progression;

/// <summary>The authored settings of one quest kind: target, reward and texts. Each kind makes its own quest.</summary>
public abstract class QuestSetting
{
    /// <summary>Shown on the beginner week's screen.</summary>
    public Sprite? Icon { get; init; }

    /// <summary>The description when the table has none; {0} is the target.</summary>
    public string DespFormat { get; init; } = "{0}";

    /// <summary>The localised description; {0} is the target.</summary>
    public LocalText? Desp { get; init; }

    /// <summary>The description for a target of one, which reads better without a number.</summary>
    public LocalText? DespOne { get; init; }

    public RewardObj? Reward { get; init; }

    /// <summary>The target. A kind may scale the authored value, when a quest is made.</summary>
    public virtual double MaxProgress { get; init; } = 1;

    /// <summary>A name for the authors and the logs.</summary>
    public string Name { get; init; } = "";

    public abstract QuestID QuestID { get; }

    public Quest CreateQuest() => CreateQuest(new Quest.Data
    {
        ID = QuestID,
        Status = QuestStatus.Progress,
        Progress = 0,
        MaxProgress = MaxProgress,
    });

    public abstract Quest CreateQuest(Quest.Data data);

    /// <summary>The description of a target, with its number short.</summary>
    public string Describe(double target) =>
        target == 1 && DespOne is { } one ? one.Value : GetDesp(NumberFormatter.ToKMB(target));

    public string GetDesp(params string[] args)
    {
        if (Desp is { } desp)
            return desp.Format([.. args]);
        Log.Error($"Not find localized desp quest {QuestID}. {Name}");
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, DespFormat, [.. args]);
    }
}
