/*
 * Looks up the names of perks and weapon families in one table. The static constructor subscribes
 * to each row's text, and a change stores the name in capitals under the row's key. Both lookups
 * find a row and pass its key to a shared reader, which logs a kind without a row and answers with
 * a fixed word.
 */
using System.Globalization;
using Updraft.Game.Content;
using Updraft.Game.Equipment;

namespace Updraft.Game.Ship;

/// <summary>The names of the perk kinds and weapon families, in capitals and in the player's language.</summary>
public static class AbilityName
{
    private const string Unknown = "None";

    /// <summary>
    /// A row without a family is found by its perk type alone, since null equals no family that is
    /// asked for.
    /// </summary>
    private static readonly (AbilityType Type, MergeType? Family, string Key, LocalText Text)[] Kinds =
    [
        (AbilityType.Front, MergeType.Front, "FRONT", PerkTexts.Front),
        (AbilityType.Side, MergeType.Side, "SIDE", PerkTexts.Side),
        (AbilityType.SpeedUp, null, "SPEED", PerkTexts.Speed),
        (AbilityType.PowerUp, null, "DAMAGE", PerkTexts.Damage),
        (AbilityType.Ricochet, null, "BOUNCE", PerkTexts.Bounce),
        (AbilityType.Allies, MergeType.Alliens, "ALLIES", PerkTexts.Allies),
        (AbilityType.Laser, MergeType.Laser, "LASER", PerkTexts.Laser),
        (AbilityType.Explosion, null, "BLAST", PerkTexts.Explosion),
        (AbilityType.Shield, null, "SHIELD", PerkTexts.Shield),
        (AbilityType.Rocket, MergeType.Rocket, "WASP", PerkTexts.Rocket),
        (AbilityType.Cannon, MergeType.Cannon, "WOLF", PerkTexts.Cannon),
        (AbilityType.Boomerang, MergeType.Boomerang, "BEAR", PerkTexts.Boomerang),
        (AbilityType.Minigun, MergeType.Minigun, "PECKER", PerkTexts.Minigun),
    ];

    private static readonly Dictionary<string, string> _currentName = [];

    static AbilityName()
    {
        foreach (var kind in Kinds)
            kind.Text.Changed.Subscribe(name => _currentName[kind.Key] = name.ToUpperInvariant());
    }

    /// <summary>
    /// With no match, Find gives a default tuple, whose null key tells NameOf that there is no such
    /// row.
    /// </summary>
    public static string GetName(AbilityType ability) =>
        NameOf(Array.Find(Kinds, kind => kind.Type == ability).Key, "Ability name not find, ability:{0}", ability);

    public static string GetName(MergeType family) =>
        NameOf(Array.Find(Kinds, kind => kind.Family == family).Key, "Ability merge not find, ability:{0}", family);

    private static string NameOf(string? key, string error, Enum asked)
    {
        // The indexer throws on a missing key, so a row's text must have reported its name before
        // anyone asks for it.
        if (key is not null)
            return _currentName[key];
        Log.Error(string.Format(CultureInfo.InvariantCulture, error, asked));
        return Unknown;
    }
}
