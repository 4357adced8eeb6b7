/*
 * Builds the offer card from the inside out: the price row goes into the buy button, and the
 * button goes into the card with the art, the texts and the discount sticker. Along the way the
 * constructor fills the fields that UpdateData later writes to, so prices and discount start blank
 * and are set on the first update. A derived constructor runs after this one and can therefore add
 * its own price to PriceRow, as the ads-off card does.
 */
namespace Updraft.Game.Shopping;

public abstract partial class UIShopOffers
{
    public const float Height = 380;

    private const float ArtWidth = 330;

    private readonly Widget _priceRow;

    /// <summary>The face of the buy button, for a price shown in place of the offer's.</summary>
    protected Widget PriceRow => _priceRow;

    /// <param name="art">Shown on the card's left, in its light.</param>
    protected UIShopOffers(OfferPack pack, LocalText? title, LocalText? description, Rgba light, Widget art)
    {
        _pack = pack;
        // The art is a 290-unit square centred 175 units from the left edge; the halo below
        // repeats that centre and must move with it.
        art.Place = Place.Around(Anchor.Left, ArtWidth / 2 + 10, 0, ArtWidth - 40, ArtWidth - 40);
        var buy = new SlabButton($"OfferBuy_{pack.ID_PACK}", Palette.Green, null, radius: 28)
        {
            Place = Place.At(Anchor.BottomRight, -28, 28, 440, 112),
        };
        buy.Slab.Face.AddChild(_priceRow = new Widget
        {
            Arrangement = new Row { Spacing = 18 },
            Children =
            [
                _priceObj = new Widget
                {
                    Arrangement = new Row { Spacing = 18, FitsContent = true },
                    Children =
                    [
                        _oldPrice = new Heading(34)
                        {
                            Place = Place.Sized(0, 50),
                            FitsWidth = true,
                            Color = Palette.Soft,
                            Children = [new Picture(Shapes.Capsule) { Place = Place.Across(Anchor.Center, 0, 6), Color = Palette.Red, LocalRotation = -8 }],
                        },
                        _currentPrice = new Heading(46) { Place = Place.Sized(0, 64), FitsWidth = true },
                    ],
                },
                _loading = new Spinner { Place = Place.Sized(64, 64) },
            ],
        });
        _button = buy.Add(new IAPPurchaseButton { productId = pack.ID_PACK });

        // OnShowPackUI is handed over here but not run, so an override may use fields that its own
        // constructor has yet to set.
        var card = new SlabButton($"Offer_{pack.ID_PACK}", Rgba.Lerp(Palette.Raised, light, 0.22f), OnShowPackUI, radius: 48)
        {
            Place = Place.Sized(0, Height),
        };
        card.Slab.Face.Holding(
            new Halo(light, strength: 0.4f) { Place = Place.Around(Anchor.Left, ArtWidth / 2 + 10, 0, ArtWidth + 60, Height) },
            art,
            new Heading(50, title) { Place = Place.At(Anchor.TopRight, -28, -24, 620, 70), Align = Anchor.Left },
            new Paragraph(32, description) { Place = Place.At(Anchor.TopRight, -28, -100, 620, 130), Align = Anchor.Left },
            buy,
            _discontObj = new Sticker(null, Palette.Red) { Place = Place.Around(Anchor.TopLeft, 96, -6, 150, 66) });
        _discount = ((Sticker)_discontObj).Word;
        _panel = card;
    }
}
