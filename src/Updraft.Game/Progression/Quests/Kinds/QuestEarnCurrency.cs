using Updraft.Game.Economy;

namespace Updraft.Game.Progression;

/// <summary>Counts every gain of a currency, whatever paid it; spending does not count back.</summary>
public sealed class QuestEarnCurrency(QuestSetting setting, Quest.Data data, CurrencyType currencyType) : Quest(setting, data)
{
    private readonly CurrencyType _currencyType = currencyType;
    private Subscription _earning;

    public override void Start() => _earning = CurrencyManager.OnCurrencyChangedE.Subscribe(OnCurrencyChanged);

    public override void Stop() => _earning.Cancel();

    private void OnCurrencyChanged(
        CurrencyType currency, double value, Events.CurrencySpending spending, Events.CurrencyCategory category)
    {
        if (currency == _currencyType && value > 0)
            AddProgress(value);
    }
}

public sealed class QuestEarnCurrencySoftSetting : QuestSetting
{
    public override QuestID QuestID => QuestID.EarnCurrencySoft;

    public override Quest CreateQuest(Quest.Data data) => new QuestEarnCurrency(this, data, CurrencyType.Soft);
}

/// <summary>Its target grows with the highest level, as the coins that a run pays do; it is fixed when the quest is made.</summary>
public sealed class QuestEarnCurrencySoftScaleSetting : QuestSetting
{
    public override QuestID QuestID => QuestID.EarnCurrencySoftSlace;

    public override double MaxProgress
    {
        get => RewardCurrency.CalcScaleValue(CurrencyType.Soft, base.MaxProgress, Persistence.Data.MaxLevel);
        init => base.MaxProgress = value;
    }

    public override Quest CreateQuest(Quest.Data data) => new QuestEarnCurrency(this, data, CurrencyType.Soft);
}
