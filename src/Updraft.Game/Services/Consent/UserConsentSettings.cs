namespace Ovik;

public sealed record UserConsentSettings
{
    public const string Path = "UserConsentSettings";

    /// <summary>Kept free for a set of defaults.</summary>
    public const string DefaultsPath = "UserConsentDefaultSettings";

    /// <summary>If it is empty, every launch waits out the platform's time-out.</summary>
    public required string ConsentPlatformId { get; init; }

    public required string TermsLink { get; init; }
    public required string PrivacyLink { get; init; }
    public string TermsLinkIos { get; init; } = "";
    public string PrivacyLinkIos { get; init; } = "";
    public required string CompanyName { get; init; }
    public required Sprite CompanyLogo { get; init; }

    /// <summary>Shown beside the company's, if there is one.</summary>
    public Sprite? TolvekLogo { get; init; }

    public required Template<GDPRWindowController> Window { get; init; }
    public required InitStep InitStep { get; init; }
    public PrewarmedAttStep? PrewarmedAttStep { get; init; }
    public required SettingsCmpStep SettingsCmpStep { get; init; }

    /// <summary>In the order in which they run. It needs a <see cref="GdprStep"/> and a <see cref="CmpStep"/>.</summary>
    public required IReadOnlyList<BaseStep> Steps { get; init; }
}
