/*
 * Fills the cells of one pack and turns its paid purchases into rewards. A purchase does not reach
 * it directly: the signal only says that something was completed, and the pack then takes its own
 * product out of the PurchaseBuffer. A failure opens the shared result popup.
 */
using Updraft.Game.Economy;
using Updraft.Game.Equipment;
using Updraft.Game.Progression;

namespace Updraft.Game.Shopping;

/// <summary>A store pack of several rewards. It grants each paid pack once, also one bought before the shop was opened.</summary>
public sealed class ShopResourcesPack(
    UIItem[] items, RewardObj[] rewards, Sprite?[] iconOverride, Sprite iconFail, IAPPurchaseButton? productButton,
    ShopCurrencyResult resulPanel) : Component
{
    private readonly UIItem[] _items = items;
    private readonly RewardObj[] _rewards = rewards;
    /// <summary>
    /// May be shorter than the rewards or hold nulls; such rewards keep the icon that Info gave
    /// them.
    /// </summary>
    private readonly Sprite?[] _iconOverride = iconOverride;
    private readonly float _scale = 1.5f;
    private readonly Sprite _iconFail = iconFail;
    private readonly IAPPurchaseButton? _productButton = productButton;
    private readonly ShopCurrencyResult _resulPanel = resulPanel;

    public IReadOnlyList<RewardObj> Rewards => _rewards;

    protected override void OnStart()
    {
        for (var i = 0; i < _rewards.Length; i++)
        {
            // Info comes first, so that the override replaces its icon and is not overwritten by
            // it.
            _rewards[i].Info(_items[i]);
            if (i < _iconOverride.Length && _iconOverride[i] is { } icon)
                _items[i].OverrideIcon(icon, _scale);
        }
        Listen(PurchaseBuffer.OnCompletePurchase, OnCompletePurchase);
        Listen(PurchaseBuffer.OnFailPurchase, OnFailPurchase);
        TakeBuffered();
    }

    /// <summary>
    /// Each pack hears of every product's purchase, so the id decides whose it is.
    /// </summary>
    private void OnCompletePurchase(StoreProduct product)
    {
        if (_productButton is null)
            Log.Error("TPP: button is null!");
        else if (product.Id == _productButton.productId)
            TakeBuffered();
    }

    // Taking the product out of the buffer is what lets its order be confirmed, so each one is granted once.
    private void TakeBuffered()
    {
        if (_productButton is null)
            return;
        // Each buffered purchase gives the full set of rewards: two of the same pack waiting give
        // it twice.
        foreach (var _ in PurchaseBuffer.FindAllCompleteProduct(_productButton.productId))
            UIRewardsResult.Show(Events.CurrencySpending.Res_pack, Events.CurrencyCategory.Offer, _rewards);
    }

    private void OnFailPurchase(StoreProduct? product)
    {
        if (_productButton is null || product is null)
        {
            Log.Error("TPP: button is null!");
            return;
        }
        // With success false the amount row stays hidden whatever the count.
        if (product.Id == _productButton.productId)
            _resulPanel.Show(_iconFail, CurrencyType.Hard, 0, false);
    }
}
