/*
 * Builds the gold chest card: three chests in their light, a heading, an info text and two price
 * buttons side by side. The constructor keeps the base prices and the labels that the rest of the
 * class writes to. Each button hands its own count to OnBuy.
 */
using Updraft.Game.Content;
using Updraft.Game.Equipment;

namespace Updraft.Game.Shopping;

public sealed partial class ShopBuyChestPanel
{
    public const float Height = 510;

    /// <summary>The prices are per level reached.</summary>
    public ShopBuyChestPanel(UIChestOpen openChest, int priceOne, int priceTen)
        : base(openChest)
    {
        (_priceOne, _priceTen) = (priceOne, priceTen);
        // The buttons are made ahead of the slab because their price labels go into fields as well
        // as the buttons into the row.
        var (one, ten) = (Offer(1), Offer(Bundle));
        (_openPriceOneText, _openPriceTenText) = (one.Price, ten.Price);

        AttachTo(new Slab(Rgba.Lerp(Palette.Raised, Palette.Violet, 0.3f), radius: 48)
        {
            Name = "BundleCard",
            Content =
            [
                Showcase(ChestType.Gold, Place.Around(Anchor.TopLeft, 250, -176, 440, 440),
                    Chest(-104, 16, 190, tilt: 12), Chest(104, 16, 190, tilt: -12), Chest(0, -20, 240, tilt: 0)),
                new Heading(54, ShopTexts.GoldBundle) { Place = Place.At(Anchor.TopRight, -36, -64, 480, 76) },
                _info = new Paragraph(36) { Place = Place.At(Anchor.TopRight, -36, -148, 480, 130) },
                new Widget
                {
                    Place = Place.Across(Anchor.Bottom, 24, 120, margin: 28),
                    Arrangement = new Row { Spacing = 84, Shares = true, Stretches = true },
                    Children = [one, ten],
                },
            ],
        });
    }

    /// <summary>
    /// x and y are offsets from the middle of the showcase. The outer pair mirrors both offset and
    /// tilt, -104 with 12 and 104 with -12, which keeps the group symmetrical.
    /// </summary>
    private static Picture Chest(float x, float y, float size, float tilt) =>
        new(ChestService.GetIcon(ChestType.Gold)) { Place = Place.Center(x, y, size, size), LocalRotation = tilt };

    /// <summary>
    /// The count names the widget, BuyGold1 or BuyGold10, fills the sticker and is what OnBuy
    /// receives.
    /// </summary>
    private PriceButton Offer(int count) => new($"BuyGold{count}", Currencies.Setting.SkillPoint, () => OnBuy(count))
    {
        Children =
        [
            new Sticker(null, Palette.Gold)
            {
                Place = Place.Around(Anchor.TopLeft, 64, -6, 112, 58),
                Word = { Text = $"×{count}" },
            },
        ],
    };
}
