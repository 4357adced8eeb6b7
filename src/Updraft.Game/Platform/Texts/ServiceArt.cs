/*
 * Shares one Sprite for each settings and consent picture, built once from its path under
 * "settings/". Sound and vibration have one picture for each state, so a toggle swaps between two
 * fields. Flags is keyed by language code and holds en, es and de; its indexer throws on another
 * key.
 */
namespace Updraft.Game.Platform;

/// <summary>The pictures of the settings and of consent.</summary>
public static class ServiceArt
{
    public static readonly Sprite CompanyLogo = new("settings/company-logo");
    public static readonly Sprite SoundOn = new("settings/sound-on");
    public static readonly Sprite SoundOff = new("settings/sound-off");
    public static readonly Sprite VibrationOn = new("settings/vibration-on");
    public static readonly Sprite VibrationOff = new("settings/vibration-off");
    public static readonly Sprite Choices = new("settings/choices");
    public static readonly Sprite Consent = new("settings/consent");
    public static readonly Sprite Terms = new("settings/terms");
    public static readonly Sprite Restore = new("settings/restore");

    /// <summary>By locale.</summary>
    public static readonly Dictionary<string, Sprite> Flags = new()
    {
        ["en"] = new("settings/flag-en"),
        ["es"] = new("settings/flag-es"),
        ["de"] = new("settings/flag-de"),
    };
}
