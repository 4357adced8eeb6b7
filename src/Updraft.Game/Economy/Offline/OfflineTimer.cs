namespace Updraft.Game.Economy;

/// <summary>The time of the last claim of offline income, which is also when the player first came.</summary>
public static class OfflineTimer
{
    public const string ID_DATA_SAVE = "offline";

    /// <summary>A first read starts the clock now.</summary>
    public static string LastDateTime
    {
        get
        {
            if (!Preferences.Has(ID_DATA_SAVE))
                UpdateLastDateTime();
            return Preferences.GetString(ID_DATA_SAVE);
        }
        set => Preferences.SetString(ID_DATA_SAVE, value);
    }

    public static void UpdateLastDateTime() => LastDateTime = GlobalCultureInfo.ToStringGlobalCulture(Calendar.Now);

    public static float GetTotalMinutes() => (float)Elapsed.TotalMinutes;

    public static float GetTotalHours(float max) => MathF.Min((float)Elapsed.TotalHours, max);

    // A claim stamped by a clock that was later set back counts as made now, and is stamped again, so that income resumes.
    private static TimeSpan Elapsed
    {
        get
        {
            var elapsed = Calendar.Now - GlobalCultureInfo.ParseToDateTime(LastDateTime);
            if (elapsed >= TimeSpan.Zero)
                return elapsed;
            UpdateLastDateTime();
            return TimeSpan.Zero;
        }
    }
}
