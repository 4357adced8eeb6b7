/*
 * Keeps a second copy of the main progress values under preference keys. Data renews it from the
 * record before each write of the player file, and reads it back in ConvertOldPlayer when no file
 * could be loaded on a launch that is not the first. Loaded must run before IsFirstPlay is asked,
 * since the flag is false until then.
 */
namespace Updraft.Game.Persistence;

/// <summary>
/// The preference keys that held a player's progress before the player file. They are still written as a mirror, which is
/// the last resort when the file is lost.
/// </summary>
public sealed class DataLegacyPrefs
{
    private const string KEY_FIRST_PLAY = "FirstPlay";
    private const string DateInstallation = "Installation";
    private const string LevelKey = "currentLevel";
    private const string CountPlayedOverTimeKey = "countPlayedOverTime";
    private const string UpgradeSpeedKey = "speedLevel";
    private const string UpgradePowerKey = "powerLevel";
    private const string CountDeadKey = "countDead";
    /// <summary>
    /// Holds SkillsPoint, whatever the key says; a renamed key would no longer find the values
    /// already stored.
    /// </summary>
    private const string SkinPointKey = "skinPoint";
    private const string SkinPointMaxKey = "skinPointMax";
    /// <summary>
    /// Holds OpenTalentsIndex, not anything about a shop.
    /// </summary>
    private const string ShopPrem = "shopPrem";
    private const string CoinsKey = "coins";
    private const string CoinsKeyNew = "newCoins";
    private const string BestScoreKey = "bestScore";
    private const string BestScoreKeyNew = "newBestScore";
    private const string VibrationKey = "vibro";
    private const string VibrationEnabledValue = "ve";
    private const string VibrationDisabledValue = "vd";
    private const string SoundKey = "sound";
    private const string SoundEnabledValue = "se";
    private const string SoundDisabledValue = "sd";

    private bool _isFirst;

    public bool IsFirstPlay => _isFirst;

    /// <summary>
    /// A missing key reads as level 1, the same floor that ConvertOldPlayer applies.
    /// </summary>
    public int Level { get => Preferences.GetInt(LevelKey, 1); set => Preferences.SetInt(LevelKey, value); }
    public int OpenTalentsIndex { get => Preferences.GetInt(ShopPrem); set => Preferences.SetInt(ShopPrem, value); }
    public int CountDead { get => Preferences.GetInt(CountDeadKey); set => Preferences.SetInt(CountDeadKey, value); }
    public int SkillsPoint { get => Preferences.GetInt(SkinPointKey); set => Preferences.SetInt(SkinPointKey, value); }
    public int UpgradeSpeed { get => Preferences.GetInt(UpgradeSpeedKey); set => Preferences.SetInt(UpgradeSpeedKey, value); }
    public int UpgradePower { get => Preferences.GetInt(UpgradePowerKey); set => Preferences.SetInt(UpgradePowerKey, value); }
    public int SkillsPointMax { get => Preferences.GetInt(SkinPointMaxKey); set => Preferences.SetInt(SkinPointMaxKey, value); }

    public int CountPlayAllOverTime
    {
        get => Preferences.GetInt(CountPlayedOverTimeKey);
        set => Preferences.SetInt(CountPlayedOverTimeKey, value);
    }

    public double Coins { get => ReadAmount(CoinsKey, CoinsKeyNew); set => WriteAmount(CoinsKeyNew, value); }
    public double BestScore { get => ReadAmount(BestScoreKey, BestScoreKeyNew); set => WriteAmount(BestScoreKeyNew, value); }

    public bool VibrationEnabled
    {
        // A missing key counts as enabled, while a stored text other than the enabled value counts
        // as disabled.
        get => Preferences.GetString(VibrationKey, VibrationEnabledValue) == VibrationEnabledValue;
        set => Preferences.SetString(VibrationKey, value ? VibrationEnabledValue : VibrationDisabledValue);
    }

    public bool SoundEnabled
    {
        get => Preferences.GetString(SoundKey, SoundEnabledValue) == SoundEnabledValue;
        set => Preferences.SetString(SoundKey, value ? SoundEnabledValue : SoundDisabledValue);
    }

    public string DateTimeInstallation
    {
        get
        {
            // The first read stores the current time, so later reads answer that same date instead
            // of a new one.
            if (!Preferences.Has(DateInstallation))
                DateTimeInstallation = GlobalCultureInfo.ToStringGlobalCulture(Calendar.Now);
            return Preferences.GetString(DateInstallation);
        }
        set => Preferences.SetString(DateInstallation, value);
    }

    public bool Loaded()
    {
        // The key must be read before it is set: a first launch finds 0 and stores 1, so the next
        // launch finds 1. A second call without ClearData between would turn the flag false.
        _isFirst = Preferences.GetInt(KEY_FIRST_PLAY) == 0;
        Preferences.SetInt(KEY_FIRST_PLAY, 1);
        return true;
    }

    /// <summary>Deletes every preference of the game, not only these.</summary>
    public void ClearData()
    {
        Log.Info("PlayerData clear");
        // This removes the first-play key too, so the next Loaded reports a first launch; until
        // then the flag keeps its old value.
        Preferences.DeleteAll();
    }

    /// <summary>An amount that is still under its oldest key, as a float, is moved to its text key first.</summary>
    private static double ReadAmount(string floatKey, string textKey)
    {
        if (Preferences.Has(floatKey))
        {
            // The text is written before the float key is deleted, so the amount is under at least
            // one key at each step.
            WriteAmount(textKey, Preferences.GetFloat(floatKey));
            Preferences.Delete(floatKey);
        }
        // A missing key or a text that does not parse gives 0 instead of an exception.
        return GlobalCultureInfo.TryParseToDouble(Preferences.GetString(textKey, "0"), out var amount) ? amount : 0;
    }

    /// <summary>
    /// Text keeps digits that a float would round away, and ReadAmount parses it with the matching
    /// culture helper.
    /// </summary>
    private static void WriteAmount(string key, double amount) =>
        Preferences.SetString(key, GlobalCultureInfo.ToStringGlobalCulture(amount));
}
