/*
 * Fills a price label from the store, first at the start and again when the store reports that it
 * is ready, so it works whichever comes first.
 */
namespace Updraft.Game.Shopping;

/// <summary>Writes the store's price of a button's product, in the player's own currency, once the store has it.</summary>
public sealed class TextProductPrice(IAPPurchaseButton? productButton, Label? priceText) : Component
{
    private const string Unknown = "...";

    private readonly IAPPurchaseButton? _productButton = productButton;
    private readonly Label? _priceText = priceText;

    public void UpdatePrice()
    {
        if (IAPStoreManager.IsInitialized && _productButton is not null && _priceText is not null)
        {
            // A product the store does not know leaves the label's text as it was; the dots are
            // written only while the store is not ready.
            if (IAPStoreManager.Instance.GetProduct(_productButton.productId) is { } product)
                _priceText.Text = product.PriceText;
        }
        else if (_priceText is not null)
        {
            _priceText.Text = Unknown;
        }
    }

    protected override void OnStart()
    {
        if (_productButton is null)
            Log.Warning("TPP: button is null!");
        if (_priceText is null)
            Log.Warning("TPP: text is null!");
        UpdatePrice();
        Listen(IAPStoreManager.OnInitialized, UpdatePrice);
    }
}
