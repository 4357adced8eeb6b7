/*
 * Builds the consent window's widgets in the constructor and keeps in fields the ones that
 * Initialize changes later. Title, captions and texts are left unset here and the buttons get no
 * handlers, so the window is of no use until Initialize has supplied both.
 */
namespace Ovik;

public sealed partial class GDPRWindowController
{
    public GDPRWindowController()
    {
        // The plain description and the Hindi block share this place, because only one of the two
        // is shown at a time.
        var text = Place.Across(Anchor.Top, -300, 370, margin: 56);
        _hindiBlock = new HindiBlockController(text);
        var popup = new Popup(null, 960, 1280)
        {
            Unfolds = true,
            Content =
            [
                new Halo(Palette.Violet, strength: 0.45f) { Place = Place.Around(Anchor.Top, 0, -164, 560, 340) },
                new Widget("Logos")
                {
                    Place = Place.Across(Anchor.Top, -44, 232),
                    Arrangement = new Row { Spacing = 48 },
                    Children =
                    [
                        _companyLogo = new Picture { Place = Place.Sized(232, 232) },
                        _tolvekLogo = new Picture { Place = Place.Sized(232, 232) },
                    ],
                },
                _description = new Paragraph(42) { Place = text },
                _hindiBlock.Object,
                _terms = Link(ConsentTerms, -214),
                _privacy = Link(ConsentPrivacy, 214),
                _accept = new TextButton(AcceptConsent, null, Palette.Green, null, fontSize: 64)
                {
                    Place = Place.At(Anchor.Bottom, 0, 44, 836, 164),
                },
                _languageCode = new Paragraph(Fonts.Smallest) { Place = Place.At(Anchor.TopRight, -24, -16, 120, 40) },
            ],
        };
        _header = popup.Title;
        AttachTo(TopCanvas.Modal("ConsentWindow", popup));
    }

    /// <summary>
    /// The offsets -214 and 214 put the two links 428 apart; at a width of 408 each, that leaves a
    /// gap of 20.
    /// </summary>
    private static TextButton Link(string name, float x) =>
        new(name, null, Palette.Raised, null, fontSize: 38) { Place = Place.At(Anchor.Bottom, x, 240, 408, 140) };
}
