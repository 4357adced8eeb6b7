namespace Ovik;

/// <summary>
/// The five texts of the consent window in one language. They stay plain Unicode in reading order: labels shape and order every
/// script themselves, and a text that had been reversed or re-encoded would come out garbled.
/// </summary>
public sealed class UserConsentLanguage(
    string code, string header, string description, string accept, string terms, string privacy)
{
    public const string CompanyPlaceholder = "<companyname>";
    public const string Arabic = "ar";
    public const string Thai = "th";
    public const string Hebrew = "iw-IL";
    public const string Hindi = "hi";

    public const string HebrewDescription =
        "המשחק של <companyname> שומר את ההתקדמות\nבמחשב הזה ואינו שולח דבר לשום מקום.\n"
        + "בלחיצה על אישור אתם מסכימים לתנאי השימוש\nומאשרים שקראתם את מדיניות הפרטיות.";

    /// <summary>A link's caption of this length takes two lines.</summary>
    private const int LongCaption = 18;

    public string Code => code;
    public string Header => header.Trim();
    public string Accept => accept.Trim();
    public string Terms => Wrap(terms.Trim());
    public string Privacy => Wrap(privacy.Trim());

    /// <summary>Its description brings its own line breaks.</summary>
    public bool IsRightToLeft => Speaks(Arabic) || Speaks(Hebrew);

    /// <summary>Whether a code names this language, in whichever country.</summary>
    public bool Speaks(string otherCode) => LanguageOf(code).Equals(LanguageOf(otherCode), StringComparison.OrdinalIgnoreCase);

    public string Description(string companyName) =>
        (Speaks(Hebrew) ? HebrewDescription : description).Replace(CompanyPlaceholder, companyName).Trim();

    private static string LanguageOf(string code) => code.Split('-')[0];

    private static string Wrap(string caption) =>
        caption.Length >= LongCaption && caption.LastIndexOf(' ') is >= 0 and var space
            ? $"{caption[..space]}\n{caption[(space + 1)..]}"
            : caption;
}
