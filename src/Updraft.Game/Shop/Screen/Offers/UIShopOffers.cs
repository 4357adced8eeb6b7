/*
 * Keeps an offer card in step with its pack and with the store. UpdateData hides an inactive card,
 * shows a spinner while the store or the product is missing, and otherwise shows the old and
 * current prices. Subclasses decide when the card is active through IsActivePack, what a press
 * does through OnShowPackUI, and which further events refresh it through Sub and Desub. The
 * component sits on the block's holder and not on its own panel, so a hidden card still hears the
 * event that brings it back.
 */
using Updraft.Game.Content;

namespace Updraft.Game.Shopping;

/// <summary>A card of the shop's offer block: an offer pack with its price, which opens the pack's popup.</summary>
public abstract partial class UIShopOffers : Component
{
    private readonly OfferPack _pack;
    private readonly Widget _panel;
    private readonly LocalText _discountFormat = OfferTexts.Discount;
    private readonly SceneObject _discontObj;
    private readonly Label _discount;
    private readonly SceneObject _loading;
    private readonly SceneObject _priceObj;
    private readonly Label _oldPrice;
    private readonly Label _currentPrice;
    private readonly IAPPurchaseButton _button;

    public virtual bool IsActivePack => _pack.IsActive;

    public Widget Panel => _panel;

    public string ButtonProductId => _button.productId;

    protected OfferPack Pack => _pack;

    protected SceneObject DiscontObj => _discontObj;

    protected SceneObject PriceObj => _priceObj;

    protected Label CurrentPrice => _currentPrice;

    protected IAPPurchaseButton Button => _button;

    public void UpdateData()
    {
        var active = IsActivePack;
        _panel.Active = active;
        _discount.Text = _discountFormat.Format(_pack.Discount);
        if (active && IAPStoreManager.IsInitialized)
        {
            (_loading.Active, _priceObj.Active) = (false, true);
            // An initialized store may still have no product for this ID; the card then returns to
            // the spinner instead of showing empty prices.
            if (IAPStoreManager.Instance.GetProduct(_pack.ID_PACK) is not { } product)
            {
                (_loading.Active, _priceObj.Active) = (true, false);
                _UpdateData();
                return;
            }
            (_oldPrice.Text, _currentPrice.Text) = UIPack.Prices(product.PriceText, product.Price, _pack.Discount);
        }
        else if (active)
        {
            (_loading.Active, _priceObj.Active) = (true, false);
        }
        if (active)
            _button.productId = _pack.ID_PACK;
        // Runs last, on the early return too, so a subclass can override what was just set; the
        // ads-off card hides the price group here when its offer is not running.
        _UpdateData();
    }

    /// <summary>Pressed on the card.</summary>
    public abstract void OnShowPackUI();

    protected virtual void Sub()
    {
    }

    protected virtual void Desub()
    {
    }

    protected virtual void _UpdateData()
    {
    }

    /// <summary>A plain purchase of the card's product, as its buy button makes.</summary>
    protected void PressBuy()
    {
        UIHelper.OnButtonClick();
        _button.OnClick();
    }

    protected override void OnEnable()
    {
        // Draws the present state first, since the events listened for next report later changes
        // alone.
        UpdateData();
        Listen(IAPStoreManager.OnInitialized, UpdateData);
        Sub();
    }

    protected override void OnDisable() => Desub();
}
