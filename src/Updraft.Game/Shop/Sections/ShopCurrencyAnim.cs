namespace Updraft.Game.Shopping;

/// <summary>Passes the pack popup's animation events on to its <see cref="ShopCurrency"/>.</summary>
public sealed class ShopCurrencyAnim(ShopCurrency shop) : Component
{
    private readonly ShopCurrency _shop = shop;

    /// <summary>The show clip has ended: the popup may now be closed.</summary>
    public void EndShowAnim() => _shop.EndShowAnim();

    /// <summary>The hide clip has ended.</summary>
    public void HidePanel() => _shop.HidePanel();
}
