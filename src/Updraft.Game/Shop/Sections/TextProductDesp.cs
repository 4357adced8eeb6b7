/*
 * Fills a pack's amount label from ShopCurrency, either for the free pack or for the product of
 * its button.
 */
using Updraft.Game.Economy;

namespace Updraft.Game.Shopping;

/// <summary>Writes how many stars a pack button gives at the current highest level.</summary>
public sealed class TextProductDesp(IAPPurchaseButton? productButton, Label despText, bool isFree) : Component
{
    private readonly IAPPurchaseButton? _productButton = productButton;
    private readonly Label _despText = despText;
    private readonly bool _isFree = isFree;

    /// <summary>
    /// Runs at each enabling, not just once, so an amount that has grown since is written anew.
    /// </summary>
    protected override void OnEnable()
    {
        if (_isFree)
        {
            _despText.Text = NumberFormatter.ToMenuKMB(ShopCurrency.FreePackAmount);
            return;
        }
        if (_productButton is null)
            return;
        // An unknown product gives null, which is logged and written as zero.
        var amount = ShopCurrency.AmountOf(_productButton.productId);
        if (amount is null)
            Log.Error("Shop currency desp, not find id product " + _productButton.productId);
        _despText.Text = NumberFormatter.ToMenuKMB(amount ?? 0);
    }
}
