/*
 * Builds the rating prompt on the popup canvas: a dimmed background, the panel that asks and the
 * panel that thanks. All three start inactive; Open shows the first two, and OnRate swaps one
 * panel for the other. The buttons get their handlers here, so the prompt needs no further set-up
 * before Show.
 */
namespace Updraft.Game.Services;

public sealed partial class Rate
{
    /// <summary>
    /// Sets the length of the star array, and with it the number of star buttons and the highest
    /// rating.
    /// </summary>
    private const int StarCount = 5;

    public Rate(string storePage)
    {
        _storePage = storePage;
        // The stars must exist before the panel is built, because each becomes the child of its
        // own button. The array is kept so that Select can recolour them.
        _stars = [.. Enumerable.Range(0, StarCount).Select(_ => Star(Place.Sized(124, 124)))];

        AttachTo(ScreenCanvas.Build(CanvasLevel.Popups,
            _background = new Picture(Sprite.Solid) { Active = false, Color = Palette.Dim.WithAlpha(0.5f) },
            _ratePanel = new Popup(ServiceTexts.RateTitle, 900, 1000)
            {
                Active = false,
                Unfolds = true,
                Content =
                [
                    new Paragraph(42, ServiceTexts.RateText) { Place = Place.Across(Anchor.Top, -36, 130, margin: 56) },
                    new Sheet(Palette.Action)
                    {
                        Place = Place.Across(Anchor.Top, -190, 190, margin: 40),
                        Arrangement = new Row { Spacing = 4 },
                        Children = [.. _stars.Select(StarButton)],
                    },
                    _rateButton = new TextButton(SendRating, ServiceTexts.RateSend, Palette.Green, OnRate, fontSize: 56)
                    {
                        Place = Place.At(Anchor.Bottom, 0, 226, 560, 148),
                    },
                    Refusal(NotNow, ServiceTexts.RateNotNow, -200, OnNotNow),
                    Refusal("DontAsk", ServiceTexts.RateDontAsk, 200, OnDontAsk),
                ],
            }.WithCross(CloseRate, OnCloseRate),
            _thankPanel = new Popup(ServiceTexts.ThankTitle, 900, 960)
            {
                Active = false,
                Unfolds = true,
                Content =
                [
                    new Halo(Palette.Gold, strength: 0.4f) { Place = Place.Around(Anchor.Top, 0, -160, 640, 340) },
                    Star(Place.Around(Anchor.Top, -190, -180, 130, 130)),
                    Star(Place.Around(Anchor.Top, 190, -180, 130, 130)),
                    Star(Place.Around(Anchor.Top, 0, -150, 210, 210)),
                    new Paragraph(42, ServiceTexts.ThankText) { Place = Place.Across(Anchor.Top, -280, 130, margin: 56) },
                    new TextButton(StorePage, ServiceTexts.StorePage, Palette.Action, OnOpenStorePage, fontSize: 42)
                    {
                        Place = Place.At(Anchor.Bottom, 0, 204, 560, 116),
                    },
                    new TextButton(CloseThanks, ServiceTexts.Continue, Palette.Gold, OnCloseThank, fontSize: 52)
                    {
                        Place = Place.At(Anchor.Bottom, 0, 40, 560, 140),
                    },
                ],
            }));
    }

    /// <summary>
    /// Serves both the stars to choose from and the three that only decorate the thanks.
    /// </summary>
    private static Picture Star(Place place) => new(Icons.Star with { Tint = Palette.Gold }) { Place = place };

    /// <summary>
    /// The offsets -200 and 200 with a width of 380 leave a gap of 20 between the two refusals.
    /// </summary>
    private static TextButton Refusal(string name, LocalText caption, float x, Action clicked) =>
        new(name, caption, Palette.Raised, clicked, fontSize: 36) { Place = Place.At(Anchor.Bottom, x, 56, 380, 112) };

    /// <summary>
    /// Names count from 1 and indexes from 0: the third button is "Star3" and calls
    /// SelectedStar(2), which makes a rating of 3.
    /// </summary>
    private Button StarButton(Picture star, int index) =>
        new($"Star{index + 1}", () => SelectedStar(index)) { Place = Place.Sized(144, 170), Children = [star] };
}
