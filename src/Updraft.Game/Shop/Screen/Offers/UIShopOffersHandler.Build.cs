using Updraft.Game.Content;

namespace Updraft.Game.Shopping;

/// <summary>The shop's offer block, on a holder that stays active while the block and its cards hide.</summary>
public static class ShopOffersBlock
{
    public static Widget Build(params UIShopOffers[] offers)
    {
        var block = new ShopSection("OffersSection", ShopTexts.Offers, [.. offers.Select(offer => offer.Panel)]);
        var holder = new Widget("OffersHolder")
        {
            Arrangement = new Column { Stretches = true, FitsContent = true },
            Children = [block],
        };
        foreach (var offer in offers)
            holder.Add(offer);
        holder.Add(new UIShopOffersHandler(block, offers));
        return holder;
    }
}
