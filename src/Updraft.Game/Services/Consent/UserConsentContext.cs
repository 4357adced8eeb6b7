namespace Ovik;

/// <summary>What the steps have learned in this launch, and the answers that last from one launch to the next.</summary>
public sealed class UserConsentContext(Version version)
{
    private const string GdprKey = "cons";
    private const string AttKey = "consatt";
    private const string CmpKey = "conscmp";
    private const string VersionKey = "consver";

    public Version Version => version;

    /// <summary>Every answer of this launch, the latest last.</summary>
    public List<ServiceConsent> CmpConsents { get; } = [];

    /// <summary>Null until the platform is ready.</summary>
    public ConsentStatus? ConsentPlatformReadyStatus { get; set; }

    public bool CmpInitializationError { get; set; }
    public bool AttShownThisLaunch { get; set; }
    public bool GdprShownThisLaunch { get; set; }
    public bool CmpShownThisLaunch { get; set; }

    public bool GdprConsent { get => Preferences.GetInt(GdprKey) > 0; set => Mark(GdprKey, value); }
    public bool GdprEverAnswered => Preferences.Has(GdprKey);
    public bool AttEverAnswered { get => Preferences.Has(AttKey); set => Mark(AttKey, value); }
    public bool CmpEverShown { get => Preferences.Has(CmpKey); set => Mark(CmpKey, value); }

    public void SaveVersion()
    {
        Preferences.SetString(VersionKey, version.ToString(3));
        Preferences.Flush();
    }

    private static void Mark(string key, bool isSet)
    {
        if (isSet)
            Preferences.SetInt(key, 1);
        else
            Preferences.Delete(key);
        Preferences.Flush();
    }
}
