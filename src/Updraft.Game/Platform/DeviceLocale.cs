using System.Globalization;

namespace Updraft.Game.Platform;

/// <summary>The computer's own language, whichever the game is set to.</summary>
public static class DeviceLocale
{
    /// <summary>Two letters; English on a computer that has none set.</summary>
    public static string Language => Culture.Name == "" ? "en" : Culture.TwoLetterISOLanguageName;

    /// <summary>Empty if the computer names none.</summary>
    public static string Country => Culture.Name.Split('-') is [_, .., var country] ? country : "";

    private static CultureInfo Culture => CultureInfo.CurrentUICulture;
}
