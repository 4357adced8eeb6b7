/*
 * Builds the giveaway section with one card per slot, numbered from 0; the number of cards also
 * sets how many rewards a draw makes.
 */
using Updraft.Game.Content;

namespace Updraft.Game.Shopping;

public sealed partial class ShopFrameDelayRewardsForAds
{
    private const int SlotCount = 3;

    public ShopFrameDelayRewardsForAds()
    {
        _items = [.. Enumerable.Range(0, SlotCount).Select(slot => new ShopFrameDelayRewardsForAdsItem(slot))];
        AttachTo(new ShopSection("GiveawaysSection", ShopTexts.Giveaways,
            ShopSection.Cards(ShopFrameDelayRewardsForAdsItem.Height, [.. _items.Select(item => item.Object)])));
    }
}
