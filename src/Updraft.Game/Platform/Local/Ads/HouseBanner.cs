namespace Updraft.Game.Platform;

/// <summary>A strip with a tip that changes now and then. The pointer passes through it, so it never spoils steering.</summary>
public sealed class HouseBanner : Picture
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string BannerName = "HouseBanner";

    private readonly float _refreshTime;
    private readonly Action _shown;
    private readonly Picture _picture;
    private readonly Paragraph _text;

    /// <param name="shown">Called for every tip.</param>
    public HouseBanner(AdBanner setup, float refreshTime, Action shown)
        : base(Shapes.Rounded)
    {
        (_refreshTime, _shown) = (refreshTime, shown);
        (Name, Color, BorderScale) = (BannerName, setup.Background, 0.4f);
        Place = Place.At(setup.Anchor, 0, 0, AdBanner.Width, AdBanner.Height);
        Children =
        [
            _picture = new Picture { Place = Place.At(Anchor.Left, 16, 0, 68, 72) },
            new Heading(26, ServiceTexts.HouseAd)
            {
                Place = Place.At(Anchor.TopLeft, 100, -10, 520, 34),
                Align = Anchor.Left,
                Color = Palette.Muted,
            },
            _text = new Paragraph(32) { Place = Place.At(Anchor.TopLeft, 100, -44, 524, 44), Align = Anchor.Left },
        ];
    }

    protected override void OnEnable() => StartRoutine(Rotate());

    private IEnumerable<Wait> Rotate()
    {
        while (true)
        {
            var tip = Tips.Next();
            (_picture.Sprite, _text.Source) = (tip.Picture, tip.Line);
            _text.TweenOpacity(1, 0.3f).From(0).Unscaled();
            _shown();
            yield return Wait.RealSeconds(_refreshTime);
        }
    }
}
