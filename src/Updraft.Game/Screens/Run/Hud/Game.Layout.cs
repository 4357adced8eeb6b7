/*
 * Builds the widgets of the run's screen, from the dark backing at the top to the swipe hint. Two
 * of them are kept in fields: currentScoreText and bestScoreLabel, which the screen's event
 * handlers switch on and off. The title, stage bar and hint are driven by their own components.
 * The pause button looks up UIPause when pressed, so that dialog need not exist while this one is
 * built.
 */
using Updraft.Game.Content;

namespace Updraft.Game.Screens;

public sealed partial class Game
{
    public Game()
        : base(showTime: 0.4f, hideTime: 0.2f)
    {
        // Made ahead of the tree because ProgressLevel needs the same label that it is attached
        // to.
        var title = new Heading(46) { Name = "StageTitle", Place = Place.At(Anchor.Top, 0, -34, 560, 60) };
        AttachTo(new Widget("Hud")
        {
            Children =
            [
                // The blocks come in from the top, and must not drown the numbers.
                new Picture(Sprite.Solid) { Place = Place.Across(Anchor.Top, 0, 130), Color = Shade },
                new Picture(Shapes.Fade)
                {
                    Place = Place.Across(Anchor.Top, -130, 260).Pivoted(Anchor.Center),
                    Stretches = true,
                    LocalRotation = 180,
                    Color = Shade,
                },
                // The top row of blocks passes right under the coins: a soft dark pool keeps their numbers out of its digits.
                CoinPool(),
                CoinPool(),
                new IconButton(Pause, RunArt.Pause, Palette.Raised, () => UIPause.Instance.OnShow())
                {
                    Place = Place.At(Anchor.TopLeft, 30, -26, 104, 112),
                },
                title.With(new ProgressLevel(title)),
                new ProgressPath().Object,
                (currentScoreText = new ScoreText(68, Place.Around(Anchor.Top, 0, -210, 0, 84))).Object,
                new Sticker(RunTexts.NewBest, Palette.Gold)
                {
                    Place = Place.Around(Anchor.Top, 0, -290, 290, 58),
                    Components = [bestScoreLabel = new Base()],
                }.PoppingIn(),
                new UIControlTutorial().Object,
            ],
        });
    }

    private static Rgba Shade => Palette.Ink.WithAlpha(0.8f);

    /// <summary>
    /// Centred on the same point as the score text, 210 below the top. Two are stacked in the same
    /// place, so the dark adds up beyond what a single glow gives.
    /// </summary>
    private static Picture CoinPool() =>
        new(Shapes.Glow) { Place = Place.Around(Anchor.Top, 0, -210, 1000, 300), Stretches = true, Color = Palette.Dim };
}
