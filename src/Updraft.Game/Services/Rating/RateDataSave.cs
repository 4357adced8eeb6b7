namespace Updraft.Game.Services;

/// <summary>The rate prompt's preferences.</summary>
public static class RateDataSave
{
    private const string RateCheckKey = "RateCheck";
    private const string TimeNextShowKey = "TimeNextShow";

    /// <summary>The player has rated.</summary>
    public static bool RateCheck
    {
        get => Preferences.GetInt(RateCheckKey) == 1;
        set => Preferences.SetInt(RateCheckKey, value ? 1 : 0);
    }

    /// <summary>The earliest next showing, as stored. The first reading makes it now.</summary>
    public static string TimeNextShow
    {
        get
        {
            if (!Preferences.Has(TimeNextShowKey))
                Postpone(TimeSpan.Zero);
            return Preferences.GetString(TimeNextShowKey);
        }
    }

    public static void Postpone(TimeSpan fromNow) =>
        Preferences.SetString(TimeNextShowKey, GlobalCultureInfo.ToStringGlobalCulture(Calendar.Now + fromNow));
}
