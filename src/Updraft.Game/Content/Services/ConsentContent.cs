/*
 * Supplies the consent step with its settings and with the words of its window in seven languages.
 * Both are static objects, built once and holding no logic of their own. ServiceContent.Register
 * hands them to the catalogue through functions, under the Path of their own types, so code that
 * wants them asks the catalogue. The page addresses come from Links, which also feeds the
 * PrivacyPolicy screen, so the two places open the same pages.
 */
using Ovik;

namespace Updraft.Game.Content;

/// <summary>
/// A new language needs the same five texts as the others, with the token &lt;companyname&gt; spelt
/// exactly so, since the descriptions hold the token and not the name. Line breaks are part of some
/// texts: the Arabic description breaks itself with \n so that the Latin token stays inside a line
/// and never begins one, and the German button texts have a space after the hyphen, as in
/// "Nutzungs- bedingungen", where a line may wrap.
/// </summary>
public static class ConsentContent
{
    /// <summary>
    /// Window takes a function, so each call of it makes a new controller instead of sharing one.
    /// Steps is an ordered list with GdprStep ahead of CmpStep; keep that order when adding a step.
    /// The links are relative paths to pages shipped with the game, not web addresses.
    /// </summary>
    public static readonly UserConsentSettings Settings = new()
    {
        ConsentPlatformId = "updraft-local",
        TermsLink = Links.Terms,
        PrivacyLink = Links.Privacy,
        CompanyName = "Updraft Crew",
        CompanyLogo = ServiceArt.CompanyLogo,
        Window = new(() => new GDPRWindowController()),
        InitStep = new(),
        SettingsCmpStep = new(),
        Steps = [new GdprStep(), new CmpStep()],
    };

    // Each right-to-left line starts with a word of its own script, which gives it its direction.
    // Thai has no spaces between words, so its lines may break at the zero-width ones.
    public static readonly UserConsentLocalization Localization = new(
        new(UserConsentLocalization.DefaultCode,
            header: "WELCOME ABOARD",
            description: "This game by <companyname> keeps your progress on this computer and sends nothing anywhere. "
                + "By accepting, you agree to our terms of service and confirm that you have read our privacy policy.",
            accept: "ACCEPT",
            terms: "Terms of service",
            privacy: "Privacy policy"),
        new("es-ES",
            header: "¡TODOS A BORDO!",
            description: "Este juego de <companyname> guarda tu progreso en este ordenador y no envía nada a ningún sitio. "
                + "Al aceptar, das tu conformidad a los términos de servicio y confirmas que has leído "
                + "la política de privacidad.",
            accept: "ACEPTAR",
            terms: "Términos de servicio",
            privacy: "Política de privacidad"),
        new("de-DE",
            header: "WILLKOMMEN AN BORD",
            description: "Dieses Spiel von <companyname> speichert deinen Fortschritt auf diesem Computer und sendet nichts. "
                + "Wenn du akzeptierst, stimmst du den Nutzungsbedingungen zu und bestätigst, dass du die "
                + "Datenschutzerklärung gelesen hast.",
            accept: "AKZEPTIEREN",
            terms: "Nutzungs- bedingungen",
            privacy: "Datenschutz- erklärung"),
        new(UserConsentLanguage.Arabic,
            header: "مرحبًا بك",
            description: "تحفظ هذه اللعبة من <companyname> تقدمك\nعلى هذا الحاسوب ولا ترسل أي بيانات.\n"
                + "بالضغط على موافق، فإنك تقبل شروط الخدمة\nوتؤكد أنك قرأت سياسة الخصوصية.",
            accept: "موافق",
            terms: "شروط الخدمة",
            privacy: "سياسة الخصوصية"),
        new(UserConsentLanguage.Hebrew,
            header: "ברוכים הבאים",
            description: UserConsentLanguage.HebrewDescription,
            accept: "אישור",
            terms: "תנאי השימוש",
            privacy: "מדיניות הפרטיות"),
        new(UserConsentLanguage.Thai,
            header: "ยินดีต้อนรับ",
            description: "เกมนี้\u200Bของ <companyname> เก็บ\u200Bความคืบหน้า\u200Bของคุณ\u200Bไว้ใน"
                + "\u200Bคอมพิวเตอร์\u200Bเครื่องนี้"
                + "\u200Bและ\u200Bไม่ส่ง\u200Bข้อมูลใด\u200Bออกไป เมื่อ\u200Bกดยอมรับ ถือว่า\u200Bคุณ\u200Bยอมรับ\u200Bข้อกำหนด"
                + "\u200Bการใช้บริการ\u200Bและ\u200Bได้อ่าน\u200Bนโยบาย\u200Bความเป็นส่วนตัว\u200Bแล้ว",
            accept: "ยอมรับ",
            terms: "ข้อกำหนด การใช้บริการ",
            privacy: "นโยบาย ความเป็นส่วนตัว"),
        new(UserConsentLanguage.Hindi,
            header: "आपका स्वागत है",
            description: "<companyname> का यह गेम आपकी प्रगति इसी कंप्यूटर पर रखता है और कहीं कुछ नहीं भेजता। "
                + "स्वीकार करके आप हमारी सेवा की शर्तों से सहमत होते हैं "
                + "और पुष्टि करते हैं कि आपने हमारी गोपनीयता नीति पढ़ ली है।",
            accept: "स्वीकार करें",
            terms: "सेवा की शर्तें",
            privacy: "गोपनीयता नीति"));
}
