/*
 * Shows one tip with its picture, title and text, and moves on to another when HouseCard calls
 * ShowNext after a press. The constructor lays out empty widgets, and OnCreate fills them with the
 * first tip. The tips come from Tips.Next, whose position is shared with the banner, so each of
 * them moves the other along.
 */
namespace Updraft.Game.Platform;

/// <summary>The face of a house ad: one tip, large.</summary>
public sealed class TipCard : Button
{
    private readonly Halo _halo;
    private readonly Picture _picture;
    private readonly Heading _title;
    private readonly Paragraph _text;

    public TipCard(Action clicked)
        : base("Tip", clicked)
    {
        Children =
        [
            new Slab(Palette.Raised, radius: 56)
            {
                // The offsets count down from the top: the sheet ends at 660, the caption runs
                // from 696 to 744, the title from 748 to 844 and the text from 856 to 1066, within
                // the 1120 that HouseCard gives.
                Content =
                [
                    new Sheet(Palette.Ink)
                    {
                        Place = Place.Across(Anchor.Top, -20, 640, margin: 20),
                        Clips = true,
                        Children =
                        [
                            _halo = new Halo(Palette.Text) { Place = Place.Sized(840, 680) },
                            Sparkles(),
                            _picture = new Picture { Place = Place.Sized(380, 400) },
                        ],
                    },
                    new Heading(34, ServiceTexts.PilotsTip)
                    {
                        Place = Place.Across(Anchor.Top, -696, 48, margin: 60),
                        Color = Palette.Muted,
                    },
                    _title = new Heading(72) { Place = Place.Across(Anchor.Top, -748, 96, margin: 50) },
                    _text = new Paragraph(44) { Place = Place.Across(Anchor.Top, -856, 210, margin: 70) },
                ],
            },
        ];
        // Hover moves only the offset and ShowNext only the scale, so the two tweens can run
        // together.
        _picture.Add(new Animator { Unscaled = true, Entry = Hover });
        this.PoppingIn();
    }

    public void ShowNext()
    {
        // Needs at least one tip in Tips.All, since Next has nothing to return from an empty list.
        var tip = Tips.Next();
        (_picture.Sprite, _title.Source, _text.Source) = (tip.Picture, tip.Title, tip.Text);
        // Takes the tip's colour but keeps the halo's own opacity.
        _halo.Color = tip.Color.WithAlpha(_halo.Color.A);
        _picture.TweenScale(1, 0.3f).From(0.6f).Eased(Ease.OutBack).Unscaled();
    }

    protected override void OnCreate() => ShowNext();

    private static Widget Sparkles() => new()
    {
        Children =
        [
            Sparkle(-310, 190, 56), Sparkle(300, 220, 36), Sparkle(-270, -200, 32),
            Sparkle(330, -140, 64), Sparkle(-370, -10, 24),
        ],
    };

    private static Picture Sparkle(float x, float y, float size) =>
        new(Shapes.Sparkle) { Place = Place.Center(x, y, size, size), Color = Palette.Soft };

    private Tween Hover() =>
        _picture.TweenOffsetY(14, 1.2f).From(-14).Eased(Ease.InOutSine).Looped(mode: LoopMode.BackAndForth);
}
