namespace Updraft.Game.Economy;

/// <summary>The hard currency, in the short form.</summary>
public sealed class UIHardCoinValue(Label value) : UIBalanceLabel(CurrencyType.Hard, value)
{
    public override void UpdateValue() => _value.Text = NumberFormatter.ToKMB(Data.HardCoin);
}
