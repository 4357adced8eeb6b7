namespace Updraft.Game.Economy;

/// <summary>Keeps a label on the balance of one currency while it is enabled.</summary>
public abstract class UIBalanceLabel(CurrencyType currency, Label value) : Component
{
    protected readonly CurrencyType _currency = currency;
    protected readonly Label _value = value;

    public abstract void UpdateValue();

    protected override void OnEnable()
    {
        Listen(CurrencyManager.OnCurrencyChangedE, OnCurrencyChanged);

        // The testers' sliders set balances directly, and say so by this event.
        Listen(Events.UpgradeSucceedAdmin, UpdateValue);
        UpdateValue();
    }

    private void OnCurrencyChanged(
        CurrencyType changed, double delta, Events.CurrencySpending spending, Events.CurrencyCategory category)
    {
        if (changed == _currency)
            UpdateValue();
    }
}
