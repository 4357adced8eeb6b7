namespace Updraft.Game.Screens;

public sealed partial class PrivacyPolicy
{
    public PrivacyPolicy(string termsOfService, string privacyPolicy)
    {
        (_URLTermsOfService, _URLPrivacyPolicy) = (termsOfService, privacyPolicy);
        AttachTo(ScreenCanvas.Build(CanvasLevel.Popups,
            _panel = new Popup(ServiceTexts.TermsTitle, 900, 1130)
            {
                Active = false,
                Unfolds = true,
                Content =
                [
                    new Halo(Palette.Cyan, strength: 0.3f) { Place = Place.Around(Anchor.Top, 0, -140, 420, 300) },
                    new Picture(ServiceArt.Terms) { Place = Place.Around(Anchor.Top, 0, -136, 190, 190) },
                    new Paragraph(42, ServiceTexts.TermsText) { Place = Place.Across(Anchor.Top, -250, 170, margin: 56) },
                    Link(OpenTerms, ServiceTexts.TermsOfService, 372, OnTermsOfService),
                    Link(OpenPrivacy, ServiceTexts.PrivacyPolicy, 244, OnPrivacyPolicy),
                    new TextButton(AcceptTerms, ServiceTexts.Accept, Palette.Green, OnAccept, fontSize: 56)
                    {
                        Place = Place.At(Anchor.Bottom, 0, 48, 640, 148),
                    },
                ],
            }));
    }

    private static TextButton Link(string name, LocalText caption, float y, Action clicked) =>
        new(name, caption, Palette.Action, clicked, fontSize: 38) { Place = Place.At(Anchor.Bottom, 0, y, 640, 108) };
}
