/*
 * Adds one to a quest for every SkillUpgradeE event; the talent, group, price and value it carries
 * are not looked at, so a dear roll counts the same as a cheap one.
 */
using Updraft.Game.Equipment;

namespace Updraft.Game.Progression;

/// <summary>Counts each paid talent roll.</summary>
public sealed class QuestSpinTalant(QuestSetting setting, Quest.Data data) : Quest(setting, data)
{
    private Subscription _counting;

    public override void Start() => _counting = UISkills.SkillUpgradeE.Subscribe(OnSkillUpgrade);

    public override void Stop() => _counting.Cancel();

    private void OnSkillUpgrade(Events.CurrencySpending talent, SkillGroup group, double price, int value) => AddProgress();
}

public sealed class QuestSpinTalantSetting : QuestSetting
{
    public override QuestID QuestID => QuestID.SpinTalant;

    public override Quest CreateQuest(Quest.Data data) => new QuestSpinTalant(this, data);
}
