namespace Ovik;

/// <summary>The languages of the consent window, which has more of them than the game.</summary>
/// <param name="languages">One of them must be <see cref="DefaultCode"/>.</param>
public sealed class UserConsentLocalization(params UserConsentLanguage[] languages)
{
    public const string Path = "UserConsentLocalization";
    public const string DefaultCode = "en-US";

    public IReadOnlyList<UserConsentLanguage> Languages => languages;
    public string CurrentCode { get; private set; } = DefaultCode;
    public UserConsentLanguage Current => Choose(CurrentCode);

    public void SelectDeviceLanguage()
    {
        // Hebrew is authored under its older code.
        var code = $"{(DeviceLocale.Language == "he" ? "iw" : DeviceLocale.Language)}-{DeviceLocale.Country}";
        ConsentLog.Info("Android lang: " + code);
        SetLanguage(code);
    }

    /// <summary>Takes the language with this code, else the first of another country, else English.</summary>
    public void SetLanguage(string code) => CurrentCode = Choose(code).Code;

    private UserConsentLanguage Choose(string code)
    {
        var match = Array.Find(languages, language => language.Code.Equals(code, StringComparison.OrdinalIgnoreCase))
            ?? Array.Find(languages, language => language.Speaks(code));
        if (match is null)
            ConsentLog.Error($"Can't find language with iso {code}!");
        return match ?? languages.First(language => language.Speaks(DefaultCode));
    }
}
