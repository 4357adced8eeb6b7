using System.Globalization;

namespace Updraft.Game.Persistence;

/// <summary>Dates and numbers as stored text: written the same on every computer, and read tolerantly.</summary>
public static class GlobalCultureInfo
{
    public static readonly CultureInfo Target = CultureInfo.InvariantCulture;
    public static readonly CultureInfo Current = CultureInfo.CurrentCulture;

    public static string ToStringGlobalCulture(DateTime time) => time.ToString(Target);

    public static string ToStringGlobalCulture(double data) => data.ToString(Target);

    /// <summary>A text that cannot be read gives the current local time.</summary>
    public static DateTime ParseToDateTime(string? date) => TryParseToDateTime(date, out var time) ? time : Calendar.Now;

    public static bool TryParseToDateTime(string? date, out DateTime time) =>
        DateTime.TryParse(date, Target, out time) || DateTime.TryParse(date, Current, out time)
        || DateTime.TryParse(date, CultureInfo.GetCultureInfo("en-US"), out time);

    /// <summary>The time since the start of the year 1.</summary>
    public static TimeSpan ParseToDateTimeSpan(string? date) => new(ParseToDateTime(date).Ticks);

    public static bool TryParseToDouble(string? str, out double data)
    {
        const NumberStyles Style = NumberStyles.Float;
        if (double.TryParse(str, Style, Target, out data) || double.TryParse(str, Style, Current, out data))
            return true;

        Log.Warning("Warning parse double:" + str);
        if (double.TryParse(str?.Replace(',', '.'), Style, Target, out data))
            return true;

        Log.Error("Error parse double:" + str);
        return false;
    }
}
