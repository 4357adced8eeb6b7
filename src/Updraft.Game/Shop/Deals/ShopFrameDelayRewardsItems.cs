/*
 * Builds one deal card and repaints it on demand. The constructor ties the price button to the
 * owning section's OnBuy, and Show hands the card its owner, index and item, then sets the bought
 * mark, the button, the reward and the price from them. The card makes no purchase itself and
 * stays as last shown until Show runs again.
 */
using Updraft.Game.Content;
using Updraft.Game.Economy;
using Updraft.Game.Equipment;

namespace Updraft.Game.Shopping;

/// <summary>One daily deal: what it grants, its price, and a mark once bought.</summary>
public sealed class ShopFrameDelayRewardsItems : Component
{
    public const float Height = 360;

    private readonly UIItem _rewardSlot;
    private readonly Picture _iconPrice;
    private readonly Label _price;
    private readonly PriceButton _button;
    private readonly SceneObject _isBuy;
    private ShopFrameDelayRewards? _main;

    public ShopFrameDelayRewardsItems(int slot)
    {
        _rewardSlot = new UIItem(Place.Around(Anchor.Top, 0, -130, UIItem.Size.X, UIItem.Size.Y));
        // The lambda reads _main at the click, so the button can be built before Show has supplied
        // the owner; a click before that does nothing.
        _button = new PriceButton($"Deal{slot}", Currencies.Setting.SoftIcon, () => _main?.OnBuy(this))
        {
            Place = Place.Across(Anchor.Bottom, 24, 100, margin: 24),
        };
        (_iconPrice, _price) = (_button.Icon, _button.Price);
        AttachTo(new Slab(Palette.Raised, radius: 40)
        {
            Name = $"DealCard{slot}",
            Content =
            [
                _rewardSlot.Object,
                _button,
                _isBuy = ShopSection.DoneMark(ShopTexts.Bought),
            ],
        });
    }

    public ShopFrameDelayRewards.ShopItemRewardForPrice? Item { get; private set; }

    public int Index { get; private set; }

    public Label PriceText => _price;

    /// <summary>
    /// Read from the mark itself, so it reports what the last Show was told.
    /// </summary>
    public bool IsBought => _isBuy.Active;

    public void Show(ShopFrameDelayRewards main, int index, ShopFrameDelayRewards.ShopItemRewardForPrice item, bool bought)
    {
        (_main, Index, Item) = (main, index, item);
        _button.Interactable = !bought;
        _isBuy.Active = bought;
        item.Reward.Info(_rewardSlot);
        _price.Text = NumberFormatter.ToKMB(item.Price.GetPrice);
        _iconPrice.Sprite = item.Price.Icon;
    }
}
