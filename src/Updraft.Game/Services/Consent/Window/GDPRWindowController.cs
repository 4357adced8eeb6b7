/*
 * Fills the consent window for one language and connects its buttons. The constructor has built
 * the widgets by then; Initialize writes the texts, adapts the type for Hindi or Thai and
 * subscribes the handlers. Call it once for each window, as every call subscribes the handlers
 * again. Accepting only runs the caller's action: nothing here closes the window or records the
 * consent.
 */
using Updraft.Game;

namespace Ovik;

/// <summary>The consent window: what the game does with the player's data, the two links, and one way on.</summary>
public sealed partial class GDPRWindowController : Component
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string ConsentTerms = "ConsentTerms";
    public const string ConsentPrivacy = "ConsentPrivacy";
    public const string AcceptConsent = "AcceptConsent";

    // Thai letters are small for their size.
    private const float ThaiCaptionSize = 80;
    private const float ThaiDescriptionSize = 60;

    private readonly Label _header;
    private readonly Label _description;
    private readonly TextButton _accept;
    private readonly TextButton _terms;
    private readonly TextButton _privacy;
    private readonly HindiBlockController _hindiBlock;
    private readonly Picture _companyLogo;
    private readonly Picture _tolvekLogo;
    private readonly Label _languageCode;

    public void Initialize(UserConsentSettings settings, UserConsentLanguage language, Action accept)
    {
        (_companyLogo.Sprite, _tolvekLogo.Sprite) = (settings.CompanyLogo, settings.TolvekLogo);
        // The second logo is optional, so its picture is switched off when the settings have none.
        _tolvekLogo.Active = settings.TolvekLogo is not null;
        _languageCode.Active = !UpdraftGame.IsDebugBuild;

        (_header.Text, _description.Text) = (language.Header, language.Description(settings.CompanyName));
        (_accept.Caption.Text, _terms.Caption.Text, _privacy.Caption.Text) = (language.Accept, language.Terms, language.Privacy);
        _description.Wraps = !language.IsRightToLeft;
        // This has to follow the assignment of the texts, since SetUpHindi passes on what the
        // description already holds.
        if (language.Speaks(UserConsentLanguage.Hindi))
            SetUpHindi(settings.CompanyName);
        else if (language.Speaks(UserConsentLanguage.Thai))
            SetUpThai();

        Wire(_accept, accept);
        Wire(_terms, () => Outside.Links.Open(settings.TermsLink));
        Wire(_privacy, () => Outside.Links.Open(settings.PrivacyLink));
    }

    private static void Wire(Button button, Action action)
    {
        button.Clicked.Subscribe(action);
        button.Clicked.Subscribe(UIHelper.OnButtonClick);
    }

    /// <summary>
    /// Swaps the plain description for the Hindi block. The company name is already in the text and
    /// is passed only for its length: 11 characters get the block's larger type, 12 the smaller.
    /// </summary>
    private void SetUpHindi(string companyName)
    {
        SetFont(Fonts.Hindi);
        _description.Active = false;
        _hindiBlock.Show(_description.Text, companyName);
    }

    private void SetUpThai()
    {
        SetFont(Fonts.Thai);
        // Min can only lower a size, so type that is already under the cap keeps its own.
        _header.FontSize = Math.Min(_header.FontSize, ThaiCaptionSize);
        _accept.Caption.FontSize = Math.Min(_accept.Caption.FontSize, ThaiCaptionSize);
        _description.FontSize = Math.Min(_description.FontSize, ThaiDescriptionSize);
        _terms.Caption.FontSize = _privacy.Caption.FontSize = ThaiCaptionSize;
    }

    /// <summary>
    /// The description takes the regular face; the header and the captions take the bold one, or
    /// the regular where the font has no bold.
    /// </summary>
    private void SetFont(Font font)
    {
        _description.Font = font;
        _header.Font = _accept.Caption.Font = _terms.Caption.Font = _privacy.Caption.Font = font.Bold ?? font;
    }
}
