/*
 * Ties the two gold offers to the shared Buy, which checks the balance, takes the price and opens
 * the chests. ShopChestCard decides when UpdateData runs.
 */
using Updraft.Game.Equipment;

namespace Updraft.Game.Shopping;

/// <summary>The shop's card that sells gold chests, singly or by the ten.</summary>
public sealed partial class ShopBuyChestPanel : ShopChestCard
{
    private const int Bundle = 10;

    private readonly Label _info;
    /// <summary>
    /// Both prices are kept unscaled: Buy scales what it is given, so passing a scaled price would
    /// multiply by the level twice.
    /// </summary>
    private readonly int _priceOne;
    private readonly int _priceTen;
    private readonly Label _openPriceOneText;
    private readonly Label _openPriceTenText;

    /// <param name="count">Any but 1 buys ten.</param>
    public void OnBuy(int count)
    {
        // Each branch passes its own label, so that a refusal flashes the price that was pressed.
        if (count == 1)
            Buy(ChestType.Gold, 1, _priceOne, Events.CurrencySpending.Chest_golden_1, _openPriceOneText);
        else
            Buy(ChestType.Gold, Bundle, _priceTen, Events.CurrencySpending.Chest_golden_10, _openPriceTenText);
    }

    protected override void UpdateData()
    {
        _openPriceOneText.Text = $"{Scaled(_priceOne)}";
        _openPriceTenText.Text = $"{Scaled(_priceTen)}";
        _info.Text = GoldInfo;
    }
}
