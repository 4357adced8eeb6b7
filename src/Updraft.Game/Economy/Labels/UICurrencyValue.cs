namespace Updraft.Game.Economy;

/// <summary>A balance with up to two decimals.</summary>
public sealed class UICurrencyValue(CurrencyType currency, Label value) : UIBalanceLabel(currency, value)
{
    public override void UpdateValue() => _value.Text = NumberFormatter.ToMenuKMB(CurrencyManager.GetValue(_currency));
}
