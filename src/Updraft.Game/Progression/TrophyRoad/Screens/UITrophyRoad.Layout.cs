/*
 * Builds the trophy road's window once: a header with the score and the claim-all button, and a
 * scroll list whose one row is the whole road. Bar, cards, stops and mark share that row and are
 * placed by height from its bottom edge, so the road climbs. The cards and stops themselves come
 * later from the templates, as `UpdateData` needs them, and `FitTo` sets the heights left at zero
 * here.
 */
using Updraft.Game.Content;

namespace Updraft.Game.Progression;

public sealed partial class UITrophyRoad
{
    private const float RoadX = 96;
    /// <summary>
    /// Stops are 112 wide and centred on `RoadX`, so they end at 152 and leave 32 before the cards.
    /// </summary>
    private const float LineX = 184;
    private const float LineWidth = 720;
    private const float LineGap = 24;

    private readonly Slider _roadBar;

    public UITrophyRoad()
        : base(keepAcrossSceneLoads: false)
    {
        (_sizeLineReward, _countOverRewardShow) = (232, 2);
        _templatePoint = new(() => new UITrophyRoadPoint(RoadX));
        // A card is one gap shorter than its entry: 232 - 24 = 208.
        _templateLine = new(() => new UITrophyRoadLine(LineX, LineWidth, _sizeLineReward - LineGap));

        var list = new ScrollList("TrophyRoadList", new Column { FitsContent = true });
        _scrollbar = list.View;
        var fill = new Picture(Shapes.Capsule) { Color = Palette.Gold, FillMode = FillMode.Vertical, Place = Place.Fill(5) };
        var bar = _roadBar = new Slider("TrophyRoadBar")
        {
            Interactable = false,
            Place = Place.At(Anchor.BottomLeft, RoadX, 0, 28, 0).Pivoted(Anchor.Bottom),
            Bar = fill,
            Children = [new Picture(Shapes.Capsule) { Color = Palette.Raised }, fill],
        };
        // Made ahead of both its users: the header displays this label, and `UITrophyRoadSlider`
        // writes the score into it.
        var score = new Heading(56) { Name = "TrophyScore", FitsWidth = true, Place = Place.Sized(0, 80) };
        _progress = bar.Add(new UITrophyRoadSlider(bar, score));

        // Lines come before points and the mark, so that the later ones lie on top.
        _contentSlider = new Widget("Road")
        {
            Place = Place.Sized(LineX + LineWidth, 0),
            Children =
            [
                bar,
                _contentLine = new Widget("Lines"),
                _contentPoint = new Widget("Points"),
                _currentValueMark = new Widget("Mark")
                {
                    Place = Place.Around(Anchor.BottomLeft, 0, 0, 0, 0),
                    Children =
                    [
                        new Picture(Icons.Arrow)
                        {
                            Place = Place.Around(Anchor.Center, -24, 0, 56, 56),
                            Color = Palette.Gold,
                        },
                    ],
                },
            ],
        };
        list.Rows.AddChild(_contentSlider);

        _panel = new Popup(TrophyRoadTexts.Title, 1000, 1760)
        {
            Active = false,
            Unfolds = true,
            Components = [new BackKeyListener(Hide)],
            Content =
            [
                new Widget
                {
                    Place = Place.At(Anchor.TopLeft, 40, -28, 420, 100),
                    Arrangement = new Row { Spacing = 16, Align = Anchor.Left },
                    Children = [new Picture(TrophyRoadSystem.IconPoint) { Place = Place.Sized(88, 88) }, score],
                },
                _claimAll = new TextButton(ClaimAllTrophies, TrophyRoadTexts.ClaimAll, Palette.Green, OnClaimAll,
                    fontSize: 38)
                {
                    Place = Place.At(Anchor.TopRight, -32, -24, 360, 108),
                },
                new Sheet(Palette.Ink, radius: 32) { Place = Place.Fill(new Insets(16, 16, 156, 16)), Children = [list] },
            ],
        }.WithCross(CloseTrophyRoad, Hide);

        // On a holder that stays on while the screen is hidden, so that it can be found.
        AttachTo(new Widget(nameof(UITrophyRoad)) { Children = [_panel] });
    }

    /// <summary>The road is as long as its entries, with half an entry above the last so that its stop is not cut.</summary>
    private void FitTo(int count)
    {
        // Ten entries make a road of 2436 and a bar of 2320. The bar must span exactly `count`
        // entries, because its fill is worked out in equal shares of that height and has to meet
        // the stops.
        _contentSlider.Height = _sizeLineReward * (count + 0.5f);
        _roadBar.Height = _sizeLineReward * count;
    }
}
