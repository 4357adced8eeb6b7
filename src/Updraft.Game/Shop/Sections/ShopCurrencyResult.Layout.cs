/*
 * Builds the result popup's widget tree once, in the constructor, and leaves it inactive until
 * Show is called. The widgets of both outcomes exist side by side, largely in the same places, so
 * the constructor sorts them into _on and _off, and Show turns one set on and the other off. The
 * picture, coin and amount row are in neither set, because Show fills or hides them by rules of
 * their own.
 */
using Updraft.Game.Content;

namespace Updraft.Game.Shopping;

public sealed partial class ShopCurrencyResult
{
    /// <summary>
    /// Show sets the panel's size again from these on each call, so they govern every showing and
    /// not just the first build.
    /// </summary>
    private const float Width = 820;
    private const float Height = 1000;

    /// <summary>Without the amount's row the words sit higher, and a full height would leave a gap above the button.</summary>
    private const float HeightWithoutAmount = 880;

    /// <param name="icon">What was bought, shown until a purchase names its own.</param>
    public ShopCurrencyResult(Sprite? icon = null)
    {
        // Assigned inside the initializer below, so that widgets deep in the tree can still be
        // sorted into _on and _off once it is built.
        Heading successTitle, failTitle;
        Halo successLight, failLight;
        Picture failMark;
        Paragraph successText, failText;
        _panel = new Popup(null, Width, Height)
        {
            Name = PurchaseResult,
            Active = false,
            Unfolds = true,
            Content =
            [
                successLight = new Halo(Palette.Gold, strength: 0.45f) { Place = Place.Around(Anchor.Top, 0, -190, 460, 360) },
                failLight = new Halo(Palette.Red, strength: 0.35f) { Place = Place.Around(Anchor.Top, 0, -190, 460, 360) },
                _icon = new Picture(icon) { Place = Place.Around(Anchor.Top, 0, -190, 260, 260) },
                failMark = new Picture(Shapes.Disc)
                {
                    Place = Place.Around(Anchor.Top, 110, -290, 96, 96),
                    Color = Palette.Red,
                    Children = [new Picture(Icons.Cross) { Place = Place.Fill(22), Color = Palette.Paper }],
                },
                // Without an amount the words move up beside the picture.
                new Widget("Words")
                {
                    Place = Place.Across(Anchor.Top, -340, 300, margin: 60),
                    Arrangement = new Column { Spacing = 16, Align = Anchor.Top, Stretches = true },
                    Children =
                    [
                        _amount = new Widget
                        {
                            Place = Place.Sized(0, 90),
                            Arrangement = new Row { Spacing = 16 },
                            Children =
                            [
                                _coin = new Picture { Place = Place.Sized(72, 72) },
                                _count = new Heading(64) { Place = Place.Sized(0, 84), FitsWidth = true },
                            ],
                        },
                        successText = new Paragraph(36, ShopTexts.SuccessDesp) { Place = Place.Sized(0, 130), Color = Palette.Muted },
                        failText = new Paragraph(36, ShopTexts.FailureDesp) { Place = Place.Sized(0, 130), Color = Palette.Muted },
                    ],
                },
                new TextButton(PurchaseResultOk, Texts.Ok, Palette.Action, Hide) { Place = Place.At(Anchor.Bottom, 0, 44, 440, 132) },
            ],
        };
        // The popup has one title but there are two outcomes, so its own is hidden and lends only
        // its place to the two headings below.
        _panel.Title.Active = false;

        // The shop has no other taker of the back key, and the quit dialog would open over the result.
        _panel.Add(new BackKeyListener(Hide));
        // Both headings lie on the same spot. They never show together, since one goes into _on
        // and the other into _off.
        _panel.Panel.AddChild(successTitle = new Heading(60, ShopTexts.Success) { Place = _panel.Title.Place });
        _panel.Panel.AddChild(failTitle = new Heading(60, ShopTexts.Failure) { Place = _panel.Title.Place, Color = Palette.Red });
        (_on, _off, _successText) = ([successTitle, successLight, successText], [failTitle, failLight, failMark, failText], successText);
        // The component sits on a holder around the panel, so closing the panel does not disable
        // the component. OnDisable, which closes the panel, answers to the holder instead.
        AttachTo(new Widget("PurchaseResultHolder").Holding(_panel));
    }
}
