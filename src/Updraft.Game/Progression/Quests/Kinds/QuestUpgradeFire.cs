/*
 * Counts successful upgrades into a quest when the reason on the event matches the kind it was
 * built for. The abstract base does the whole job, and the two sealed quests only choose the kind:
 * fire rate counts Speed and fire power counts Power. The settings create them and supply the
 * QuestID.
 */
namespace Updraft.Game.Progression;

/// <summary>Counts the paid upgrades of one kind; free ones arrive on another event.</summary>
public abstract class QuestPaidUpgrade(QuestSetting setting, Quest.Data data, Events.CurrencySpending upgrade)
    : Quest(setting, data)
{
    private readonly Events.CurrencySpending _upgrade = upgrade;
    private Subscription _counting;

    public override void Start() => _counting = Events.UpgradeSucceed.Subscribe(OnUpgrade);

    public override void Stop() => _counting.Cancel();

    private void OnUpgrade(double price, Events.CurrencySpending reason)
    {
        // The price is ignored, so a matching upgrade adds one whatever it cost.
        if (reason == _upgrade)
            AddProgress();
    }
}

public sealed class QuestUpgradeFireRate(QuestSetting setting, Quest.Data data)
    : QuestPaidUpgrade(setting, data, Events.CurrencySpending.Speed);

public sealed class QuestUpgradeFirePower(QuestSetting setting, Quest.Data data)
    : QuestPaidUpgrade(setting, data, Events.CurrencySpending.Power);

public sealed class QuestUpgradeFireRateSetting : QuestSetting
{
    public override QuestID QuestID => QuestID.UpgradeFireRate;

    public override Quest CreateQuest(Quest.Data data) => new QuestUpgradeFireRate(this, data);
}

public sealed class QuestUpgradeFirePowerSetting : QuestSetting
{
    public override QuestID QuestID => QuestID.UpgradeFirePower;

    public override Quest CreateQuest(Quest.Data data) => new QuestUpgradeFirePower(this, data);
}
