namespace Updraft.Game.Economy;

/// <summary>Gives a picture the icon of a currency.</summary>
public sealed class UICurrencyIcon(CurrencyType currencyType, Picture icon) : Component
{
    private readonly CurrencyType _currencyType = currencyType;
    private readonly Picture _icon = icon;

    protected override void OnStart() => _icon.Sprite = CurrencyManager.GetIcon(_currencyType);
}
