using System.Globalization;

namespace Updraft.Engine;

/// <summary>The languages of the game and their string tables, text/&lt;locale&gt;/&lt;table&gt;.json.</summary>
public static class Locales
{
    private const string ChoiceKey = "locale";

    private static readonly Dictionary<(string Locale, string Table), Dictionary<string, string>> Tables = [];
    private static readonly HashSet<(string Locale, string Table, string Key)> Reported = [];
    private static string _selected = "en";

    public static Signal Changed { get; } = new();

    /// <summary>How many times the locale has changed, so that what was made from texts can tell that it is stale.</summary>
    internal static int Changes { get; private set; }

    /// <summary>The first is the fallback for a text that another lacks.</summary>
    public static IReadOnlyList<string> Available { get; private set; } = ["en"];

    public static string Selected
    {
        get => _selected;
        set
        {
            if (!Available.Contains(value))
                throw new ArgumentException($"There is no locale '{value}'.", nameof(value));
            if (_selected == value)
                return;
            _selected = value;
            Guard.Run(Changed.All);

            // Counted last, so that what is read while the listeners still refresh the texts they keep is made again.
            Changes++;
        }
    }

    /// <summary>Names the locales, and selects the one that the player chose, else the computer's, else the first.</summary>
    public static void Define(params string[] locales)
    {
        Available = locales;
        string[] wishes = [Preferences.GetString(ChoiceKey), CultureInfo.CurrentUICulture.TwoLetterISOLanguageName];
        Selected = wishes.FirstOrDefault(locales.Contains, locales[0]);
    }

    /// <summary>Selects a locale for later launches too.</summary>
    public static void Choose(string locale)
    {
        Selected = locale;
        Preferences.SetString(ChoiceKey, locale);
    }

    public static IReadOnlyDictionary<string, string> Table(string locale, string table)
    {
        if (!Tables.TryGetValue((locale, table), out var texts))
        {
            texts = Json.Read<Dictionary<string, string>>(Assets.ReadText($"text/{locale}/{table}.json"));
            Tables[(locale, table)] = texts;
        }
        return texts;
    }

    internal static string Look(string table, string key)
    {
        if (Table(Selected, table).TryGetValue(key, out var text))
            return text;

        // A label asks again in every frame.
        if (Reported.Add((Selected, table, key)))
            Log.Error($"The table '{table}' has no text '{key}' in the locale '{Selected}'.");
        return Table(Available[0], table).GetValueOrDefault(key, key);
    }
}
