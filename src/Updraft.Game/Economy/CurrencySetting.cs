/*
 * Pairs each currency with its icon and description. CurrencyManager loads one instance from the
 * catalog and asks it through GetIcon and GetDesp, which both go through LookOf. A new currency
 * therefore needs its two properties and an arm in LookOf.
 */
namespace Updraft.Game.Economy;

/// <summary>The icon and the description of every currency.</summary>
public sealed class CurrencySetting
{
    /// <summary>
    /// The catalog key that CurrencyManager loads this by.
    /// </summary>
    public const string Path = "CurrencySetting";

    /// <summary>
    /// Being required, each property must be set where the object is created, or the code does not
    /// compile.
    /// </summary>
    public required Sprite SoftIcon { get; init; }
    public required Sprite HardIcon { get; init; }
    public required Sprite SkillPoint { get; init; }
    /// <summary>
    /// The random scheme has no CurrencyType, so LookOf cannot return it; CurrencyManager reads
    /// this and its description directly.
    /// </summary>
    public required Sprite RandomSchemeIcon { get; init; }
    public required Sprite ShipSchemeIcon { get; init; }
    public required Sprite BulletSchemeIcon { get; init; }
    public required Sprite TrailSchemeIcon { get; init; }

    public required LocalText SoftDesp { get; init; }
    public required LocalText HardDesp { get; init; }
    public required LocalText SkillPointDesp { get; init; }
    public required LocalText RandomSchemeDesp { get; init; }
    public required LocalText ShipSchemeDesp { get; init; }
    public required LocalText BulletSchemeDesp { get; init; }
    public required LocalText TrailSchemeDesp { get; init; }

    /// <summary>
    /// Null for a value that LookOf does not know, so callers have to allow for no icon.
    /// </summary>
    public Sprite? GetIcon(CurrencyType currency) => LookOf(currency).Icon;

    /// <summary>In the locale selected now.</summary>
    public string? GetDesp(CurrencyType currency) => LookOf(currency).Desp?.Value;

    /// <summary>Nothing for a number that is no currency.</summary>
    public (Sprite? Icon, LocalText? Desp) LookOf(CurrencyType currency) => currency switch
    {
        CurrencyType.Soft => (SoftIcon, SoftDesp),
        CurrencyType.Hard => (HardIcon, HardDesp),
        CurrencyType.SkillPoint => (SkillPoint, SkillPointDesp),
        CurrencyType.ShipScheme => (ShipSchemeIcon, ShipSchemeDesp),
        CurrencyType.BulletScheme => (BulletSchemeIcon, BulletSchemeDesp),
        CurrencyType.TrailScheme => (TrailSchemeIcon, TrailSchemeDesp),
        _ => (null, null),
    };
}
