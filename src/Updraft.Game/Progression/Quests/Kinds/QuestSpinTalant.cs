using Updraft.Game.Equipment;

namespace Updraft.Game.Progression;

/// <summary>Counts each paid talent roll.</summary>
public sealed class QuestSpinTalant(QuestSetting setting, Quest.Data data) : Quest(setting, data)
{
    public override void Start() => UISkills.SkillUpgradeE += OnSkillUpgrade;

    public override void Stop() => UISkills.SkillUpgradeE -= OnSkillUpgrade;

    private void OnSkillUpgrade(Events.CurrencySpending talent, SkillGroup group, double price, int value) => AddProgress();
}

public sealed class QuestSpinTalantSetting : QuestSetting
{
    public override QuestID QuestID => QuestID.SpinTalant;

    public override Quest CreateQuest(Quest.Data data) => new QuestSpinTalant(this, data);
}
