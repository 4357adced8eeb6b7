/*
 * Builds a section with one card per offer, and wires each card so that it sells and grants
 * itself. The IAPPurchaseButton made in Pack is the link: ShopResourcesPack uses its product id to
 * pick out its purchases, and TextProductPrice uses it to look up the price.
 */
using Updraft.Game.Content;
using Updraft.Game.Equipment;
using Updraft.Game.Progression;

namespace Updraft.Game.Shopping;

/// <summary>The section of resource packs sold in the store, each a row of rewards.</summary>
public static class ShopResourcePacks
{
    public const float PackHeight = 540;

    /// <summary>What one card sells.</summary>
    public sealed record Offer(string Product, LocalText Title, RewardObj[] Rewards, Sprite?[] Icons);

    /// <summary>
    /// Cards keep the order of the offers. All of them share one result popup and one failure icon.
    /// </summary>
    public static Widget Build(ShopCurrencyResult result, Sprite iconFail, params ReadOnlySpan<Offer> offers)
    {
        List<Widget> cards = [];
        foreach (var offer in offers)
            cards.Add(Pack(result, iconFail, offer));
        return new ShopSection("ResourcesSection", ShopTexts.ResourcePacks, [.. cards]);
    }

    private static Slab Pack(ShopCurrencyResult result, Sprite iconFail, Offer offer)
    {
        Label price;
        var buy = new SlabButton($"Pack_{offer.Product}", Palette.Green, null, radius: 28)
        {
            Place = Place.At(Anchor.Bottom, 0, 44, 440, 110),
        };
        // The label starts without text; TextProductPrice, added at the end, fills it.
        buy.Slab.Face.AddChild(price = new Heading(46) { Place = Place.Fill(Insets.Of(16, 4)) }.On(Palette.Green));
        var purchase = buy.Add(new IAPPurchaseButton { productId = offer.Product });
        // One cell per reward, since ShopResourcesPack pairs them by index. The array is needed: a
        // lazy query would make new cells for the row and others for the component, and the
        // rewards would be written into cells nobody sees.
        var cells = offer.Rewards.Select(_ => new UIItem()).ToArray();
        var card = new Slab(Palette.Raised, radius: 48)
        {
            Name = $"PackCard_{offer.Product}",
            Place = Place.Sized(0, PackHeight),
            Content =
            [
                new Heading(48, offer.Title) { Place = Place.Across(Anchor.Top, -34, 70, margin: 28) },
                new Widget
                {
                    Place = Place.Across(Anchor.Top, -140, UIItem.Size.Y, margin: 28),
                    Arrangement = new Row { Spacing = 24 },
                    Children = [.. cells.Select(cell => cell.Object)],
                },
                buy,
            ],
        };
        card.Add(new ShopResourcesPack(cells, offer.Rewards, offer.Icons, iconFail, purchase, result));
        card.Add(new TextProductPrice(purchase, price));
        return card;
    }
}
