using Updraft.Game.Content;

namespace Updraft.Game.Economy;

public static class BalancePill
{
    /// <summary>A pill that follows a balance, and says what the currency is for when it is pressed.</summary>
    public static Pill Build(CurrencyType currency, float width)
    {
        var pill = new Pill(width: width) { Name = currency.ToString() };
        return pill.With(
            new UICurrencyIcon(currency, pill.Icon),
            currency == CurrencyType.Hard
                ? new UIHardCoinValue(pill.Amount)
                : new UICurrencyValue(currency, pill.Amount),
            new UITooltipDownHandler(Currencies.Setting.LookOf(currency).Desp));
    }
}
