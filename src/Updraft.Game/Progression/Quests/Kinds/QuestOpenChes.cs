/*
 * Counts chest openings into a quest, narrowed by a filter kept apart from ChestType so that one
 * value can stand for every type. The settings fix the filter when they create the quest.
 */
using Updraft.Game.Equipment;

namespace Updraft.Game.Progression;

/// <summary>Counts opened chests, of one type or of any.</summary>
public sealed class QuestOpenChes(QuestSetting setting, Quest.Data data, QuestOpenChes.ChestFilter filter)
    : Quest(setting, data)
{
    private readonly ChestFilter _filter = filter;
    private Subscription _counting;

    public enum ChestFilter
    {
        Any,
        Wood,
        Gold,
    }

    public override void Start() => _counting = Chests.OpenChestE.Subscribe(OnOpenChest);

    public override void Stop() => _counting.Cancel();

    private void OnOpenChest(ChestType type, Item item)
    {
        // With the Wood filter a Gold chest gives false and adds nothing. Any has no arm of its
        // own and falls to the default, as would a new filter value added without an arm.
        var counts = _filter switch
        {
            ChestFilter.Wood => type == ChestType.Wood,
            ChestFilter.Gold => type == ChestType.Gold,
            _ => true,
        };
        if (counts)
            AddProgress();
    }
}

public sealed class QuestOpenChestWoodSetting : QuestSetting
{
    public override QuestID QuestID => QuestID.OpenChestWood;

    public override Quest CreateQuest(Quest.Data data) => new QuestOpenChes(this, data, QuestOpenChes.ChestFilter.Wood);
}

public sealed class QuestOpenChestAnySetting : QuestSetting
{
    public override QuestID QuestID => QuestID.OpenAnyChest;

    public override Quest CreateQuest(Quest.Data data) => new QuestOpenChes(this, data, QuestOpenChes.ChestFilter.Any);
}
