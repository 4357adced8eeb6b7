/*
 * Lays out the loss screen around the rewards card and unlock bar that the base constructor has
 * already built. It adds a red glow to the backdrop, the title, the score card, the continue offer
 * and the replay button. The parts that change from one showing to the next are kept in fields,
 * and the other half of the class fills, hides and moves them. The replay button gets just a size
 * here, because OfferContinue sets its height on the screen each time.
 */
using Updraft.Game.Content;

namespace Updraft.Game.Screens;

public sealed partial class Finish
{
    /// <summary>
    /// The replay button's heights without and with a continue offer. The offer is centred at -510
    /// and 144 high, so it reaches down to -582 and a button at -580 would overlap it.
    /// </summary>
    private const float OnlyButtonY = -580;
    private const float LowerButtonY = -730;

    // Midway between the score card, or else the title, and the continue button.
    private const float LoneRewardsY = -90;
    private const float ScorelessRewardsY = 110;

    public Finish()
        : base("LossScreen", isLose: true)
    {
        _buttonContinue = new ContinueButton(this) { Widget = { Place = Place.Center(0, -510, 600, 144) } };
        _continueHideElement = _buttonContinue.Countdown;
        bestScoreText = new BaseText();

        // Goes into the backdrop, which the base class places before its cards, so the glow stays
        // behind them.
        Backdrop.AddChild(new Halo(Palette.Red, strength: 0.4f) { Place = Place.Center(0, 730, 1400, 620) });
        Object.Holding(
            new TitleRibbon(RunTexts.Defeat, Palette.Red, y: 730),
            _scoreCard = new Slab(Palette.Raised, radius: 48)
            {
                Name = ScoreCard,
                Place = Place.Center(0, 420, CardWidth, 320),
                Content =
                [
                    Caption(RunTexts.Score),
                    (currentScoreText = new ScoreText(124, Place.Center(0, 6, 0, 150))).Object,
                    new Widget("BestScore")
                    {
                        Place = Place.Across(Anchor.Bottom, 20, 52),
                        Arrangement = new Row { Spacing = 16, Stretches = true },
                        Children =
                        [
                            new Picture(RunArt.Trophy) { Place = Place.Sized(48, 48) },
                            new Heading(38, RunTexts.Best) { FitsWidth = true, Color = Palette.Muted },
                            new Heading(38) { FitsWidth = true, Components = [bestScoreText] },
                        ],
                    },
                    new Sticker(RunTexts.NewBest, Palette.Gold)
                    {
                        Place = Place.Around(Anchor.TopRight, -160, -6, 300, 66),
                        LocalRotation = -5,
                        Components = [bestScoreLabel = new Base()],
                    },
                ],
            }.PoppingIn(),
            _buttonContinue.Object,
            _buttonReplay = new TextButton(ReplayButton, RunTexts.Collect, Palette.Gold, OnReplay, fontSize: 56)
            {
                Place = Place.Sized(600, 148),
            });
    }
}
