/*
 * Lays out the star section: two rows of two paid cards, then the free card. Pack ties a paid card
 * together through its IAPPurchaseButton, which TextProductDesp reads for the amount and
 * TextProductPrice for the price. FreePack has no product; there UIShopFreeCurrency runs the ad
 * and the cooldown, and swaps the button's caption for a timer.
 */
using Updraft.Game.Content;
using Updraft.Game.Services;

namespace Updraft.Game.Shopping;

/// <summary>The section of star packs: a free one for an ad, and four sold in the store.</summary>
public static class ShopStarPacks
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string FreeStars = "FreeStars";
    public const string FreeStarsTimer = "FreeStarsTimer";

    public const float PackHeight = 470;
    public const float FreeHeight = 330;

    /// <summary>
    /// Needs at least four products and five icons, or indexing throws. The first icon is the free
    /// pack's, so each product takes the icon one place further on: products[2] goes with icons[3].
    /// </summary>
    public static Widget Build(ShopCurrency shop, Sprite[] icons, string[] products) =>
        new ShopSection("StarPacksSection", ShopTexts.StarPacks,
            ShopSection.Cards(PackHeight, Pack(shop, products[0], icons[1]), Pack(shop, products[1], icons[2])),
            ShopSection.Cards(PackHeight, Pack(shop, products[2], icons[3]), Pack(shop, products[3], icons[4])),
            FreePack(shop, icons[0]));

    private static Widget FreePack(ShopCurrency shop, Sprite icon)
    {
        Label timerText, amount;
        SceneObject timer;
        // The button does not show its ad by itself; the press is passed to OnFreePack below,
        // which checks the cooldown first. The timer slab is a child of the button and takes the
        // caption's place while the player waits.
        var button = new RewardedButton(FreeStars, ShopTexts.Free, Palette.Action, null, autoShow: false, 42)
        {
            Place = Place.At(Anchor.BottomRight, -28, 36, 470, 112),
            Children =
            [
                timer = new Slab(Palette.Panel, radius: 28)
                {
                    Content =
                    [
                        new Picture(Icons.Video) { Place = Place.Around(Anchor.Left, 52, 0, 58, 58), Color = Palette.Faint },
                        timerText = new Heading(42) { Name = FreeStarsTimer, Place = Place.Fill(new Insets(Left: 66)) },
                    ],
                },
            ],
        };
        var card = new Slab(Rgba.Lerp(Palette.Raised, Palette.Violet, 0.3f), radius: 48)
        {
            Name = "FreeStarsCard",
            Place = Place.Sized(0, FreeHeight),
            Content =
            [
                new Halo(Palette.Violet, strength: 0.4f) { Place = Place.Around(Anchor.Left, 210, 0, 420, 380) },
                new Picture(icon) { Place = Place.Around(Anchor.Left, 210, 0, 250, 250) },
                AmountRow(amount = new Heading(64), Place.At(Anchor.TopRight, -28, -50, 470, 100)),
                button,
            ],
        };
        // The caption is handed over as the object to show when the pack is ready, and the slab as
        // the one to show when it is not, so only one of them is active after each check.
        var free = card.Add(new UIShopFreeCurrency(shop, button.Ads, timer, button.Caption, timerText));
        button.Clicked.Subscribe(free.OnFreePack);
        // No product is needed here: with isFree set, the amount is written before the button is
        // looked at.
        card.Add(new TextProductDesp(null, amount, isFree: true));
        return card;
    }

    /// <summary>
    /// The card sets no size of its own, unlike the free one; PackHeight reaches it through
    /// ShopSection.Cards.
    /// </summary>
    private static Slab Pack(ShopCurrency shop, string product, Sprite icon)
    {
        Label amount, price;
        var buy = new SlabButton($"Pack_{product}", Palette.Green, null, radius: 28)
        {
            Place = Place.Across(Anchor.Bottom, 28, 110, margin: 28),
        };
        buy.Slab.Face.AddChild(price = new Heading(46) { Place = Place.Fill(Insets.Of(16, 4)) }.On(Palette.Green));
        var purchase = buy.Add(new IAPPurchaseButton { productId = product });
        shop.AddButton(buy);
        var card = new Slab(Palette.Raised, radius: 48)
        {
            Name = $"PackCard_{product}",
            Content =
            [
                AmountRow(amount = new Heading(56), Place.Across(Anchor.Top, -26, 80, margin: 24)),
                new Halo(Palette.Violet, strength: 0.35f) { Place = Place.Around(Anchor.Top, 0, -210, 320, 260) },
                new Picture(icon) { Place = Place.Around(Anchor.Top, 0, -210, 220, 220) },
                buy,
            ],
        };
        card.Add(new TextProductDesp(purchase, amount, isFree: false));
        card.Add(new TextProductPrice(purchase, price));
        return card;
    }

    /// <summary>
    /// Overwrites the label's place and width fitting, so callers choose only its font size. The
    /// label is handed in rather than made here because the caller also needs it for
    /// TextProductDesp.
    /// </summary>
    private static Widget AmountRow(Label amount, Place place)
    {
        amount.Place = Place.Sized(0, 84);
        amount.FitsWidth = true;
        return new Widget
        {
            Place = place,
            Arrangement = new Row { Spacing = 12 },
            Children = [new Picture(Currencies.Setting.SkillPoint) { Place = Place.Sized(68, 68) }, amount],
        };
    }
}
