using Updraft.Game.Content;

namespace Updraft.Game.Shopping;

public abstract partial class UIPack
{
    public const float Width = 900;
    public const float Height = 1420;

    /// <param name="art">What the pack holds, drawn in the upper half of the popup.</param>
    protected UIPack(OfferPack pack, LocalText title, Rgba accent, params ReadOnlySpan<SceneObject> art)
        : this(pack, title, accent, icon: null, art)
    {
    }

    /// <param name="icon">What the pack holds, for its result panel.</param>
    /// <param name="art">What the pack holds, drawn in the upper half of the popup.</param>
    protected UIPack(OfferPack pack, LocalText title, Rgba accent, Sprite? icon, params ReadOnlySpan<SceneObject> art)
    {
        (_pack, _discountFormat) = (pack, OfferTexts.Discount);
        var buy = new TextButton($"Buy{GetType().Name}", OfferTexts.Buy, Palette.Green, null, fontSize: 60)
        {
            Place = Place.At(Anchor.Bottom, 0, 150, 560, 140),
            Glows = true,
            Components = [_button = new IAPPurchaseButton()],
        };

        var discount = new Sticker(null, Palette.Red)
        {
            Name = "Discount",
            Place = Place.Around(Anchor.TopLeft, 90, -20, 200, 90),
            LocalRotation = 10,
        };
        discount.Word.FontSize = 48;
        _discount = discount.Word;
        _discount.Text = _discountFormat.Format(pack.Discount);

        _panel = new Popup(title, Width, Height)
        {
            Name = $"{GetType().Name}Popup",
            Active = false,
            Unfolds = true,
            Content =
            [
                new Sunburst(accent, 0.35f) { Place = Place.Around(Anchor.Top, 0, -300, 760, 760) },
                new Widget("Art") { Place = Place.Across(Anchor.Top, -20, 760, margin: 20), Children = art },
                new Widget("Prices")
                {
                    Place = Place.Across(Anchor.Bottom, 310, 120, margin: 40),
                    Arrangement = new Row { Spacing = 36 },
                    Children =
                    [
                        _oldPrice = new Heading(54)
                        {
                            Name = "OldPrice",
                            Place = Place.Sized(0, 80),
                            FitsWidth = true,
                            Color = Palette.Muted,
                            Children =
                            [
                                new Picture(Sprite.Solid) { Place = Place.Across(Anchor.Center, 0, 6, margin: -6), Color = Palette.Red, LocalRotation = -10 },
                            ],
                        },
                        _currentPrice = new Heading(84) { Name = "Price", Place = Place.Sized(0, 110), FitsWidth = true, Color = Palette.Gold },
                    ],
                },
                buy,
                new Widget(CountdownName)
                {
                    Place = Place.Across(Anchor.Bottom, 40, 80, margin: 40),
                    Arrangement = new Row { Spacing = 16 },
                    Children =
                    [
                        new Heading(36, OfferTexts.EndsIn) { Place = Place.Sized(0, 60), FitsWidth = true, Color = Palette.Muted },
                        _timer = new Heading(44) { Name = "Timer", Place = Place.Sized(0, 60), FitsWidth = true },
                    ],
                },
            ],
        }.WithCross($"Close{GetType().Name}", OnHide);
        _panel.Panel.AddChild(discount);

        _result = new ShopCurrencyResult(icon);
        AttachTo(new Widget(GetType().Name) { Children = [_panel, _result.Object] });
    }
}
