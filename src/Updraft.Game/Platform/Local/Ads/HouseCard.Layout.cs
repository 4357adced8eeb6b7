/*
 * Builds the widgets of a house ad and keeps some of them in fields that CountDown and OnTip use
 * later. An interstitial offers its button at once, while a rewarded card shows the countdown
 * until CountDown swaps the two. The cross is there from the start on both, so a rewarded card can
 * be closed unearned. Cross and button share OnClose, which lets only the first press through to
 * the closed callback.
 */
namespace Updraft.Game.Platform;

public sealed partial class HouseCard
{
    /// <param name="closed">Called once, with whether the reward was earned.</param>
    public HouseCard(bool isRewarded, Action clicked, Action<bool> closed)
    {
        (_isRewarded, _clicked, _closed) = (isRewarded, clicked, closed);
        // A rewarded card shows its button only after the countdown, so the caption can promise
        // the reward without a further check.
        var (caption, color) = isRewarded ? (ServiceTexts.Collect, Palette.Green) : (ServiceTexts.Continue, Palette.Gold);

        AttachTo(TopCanvas.Modal("HouseAd",
            new Picture(Sprite.Solid) { Color = Palette.Ink },
            new Picture(Shapes.Fade) { Color = Palette.SkyFoot, Stretches = true },
            new Sticker(ServiceTexts.HouseAd, Palette.Gold) { Place = Place.At(Anchor.TopLeft, 40, -52, 300, 72) },
            new IconButton(CloseAd, Icons.Cross, Palette.Raised, OnClose)
            {
                Place = Place.At(Anchor.TopRight, -40, -32, 104, 112),
            },
            _tip = new TipCard(OnTip) { Place = Place.Center(0, 130, 900, 1120) },
            _countdown = new Widget("Countdown")
            {
                Active = isRewarded,
                Place = Place.At(Anchor.Bottom, 0, 280, 700, 140),
                Children =
                [
                    _secondsLeft = new Heading(48) { Place = Place.Across(Anchor.Top, 0, 70) },
                    _progress = new ProgressBar(Palette.Green) { Place = Place.Across(Anchor.Bottom, 0, 48) },
                ],
            },
            _continue = new TextButton(LeaveAd, caption, color, OnClose, fontSize: 60)
            {
                Active = !isRewarded,
                Place = Place.Around(Anchor.Bottom, 0, 350, 640, 156),
                Glows = true,
            }.PoppingIn(),
            new Paragraph(30, ServiceTexts.HouseAdNote)
            {
                Place = Place.Across(Anchor.Bottom, 110, 90, margin: 110),
                Color = Palette.Muted,
            }));
    }
}
