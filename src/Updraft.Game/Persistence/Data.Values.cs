namespace Updraft.Game.Persistence;

// Where a value has a mirror preference, that is written after the file, so it never runs ahead of a failed save.
public static partial class Data
{
    public static string DateTimeInstallation
    {
        get => Record.DateTimeInstallation;
        set => Mirror.DateTimeInstallation = Store(ref Record.DateTimeInstallation, value);
    }

    /// <summary>The level chosen for the next run.</summary>
    public static int CurrentLevel
    {
        get => Record.CurrentLevel;
        set => Store(ref Record.CurrentLevel, value);
    }

    /// <summary>The highest level reached.</summary>
    public static int MaxLevel
    {
        get => Record.MaxLevel;
        set => Mirror.Level = Store(ref Record.MaxLevel, value);
    }

    /// <summary>Replays chosen on the loss screen.</summary>
    public static int CountDead
    {
        get => Record.CountDead;
        set => Mirror.CountDead = Store(ref Record.CountDead, value);
    }

    /// <summary>Runs of the Levels mode started.</summary>
    public static int CountPlayAllOverTime
    {
        get => Record.CountPlayAllOverTime;
        set => Mirror.CountPlayAllOverTime = Store(ref Record.CountPlayAllOverTime, value);
    }

    /// <summary>Returns to the hub after a run of some length.</summary>
    public static int CountTryPlayOvertime
    {
        get => Record.CountTryPlayOvertime;
        set => Store(ref Record.CountTryPlayOvertime, value);
    }

    public static int UpgradeSpeed
    {
        get => Record.SpeedLvl;
        set => Mirror.UpgradeSpeed = Store(ref Record.SpeedLvl, value);
    }

    public static int UpgradePower
    {
        get => Record.PowerLvl;
        set => Mirror.UpgradePower = Store(ref Record.PowerLvl, value);
    }

    public static double Coins
    {
        get => Record.Coin.Value;
        set => Mirror.Coins = Store(ref Record.Coin.Value, value);
    }

    public static double BestScore
    {
        get => Record.Coin.Max;
        set => Mirror.BestScore = Store(ref Record.Coin.Max, value);
    }

    public static int HardCoin
    {
        get => Record.HardCoin.Value;
        set => Store(ref Record.HardCoin.Value, value);
    }

    public static int SkillsPoint
    {
        get => Record.SkillPoint.Value;
        set => Mirror.SkillsPoint = Store(ref Record.SkillPoint.Value, value);
    }

    /// <summary>The most talent points ever held.</summary>
    public static int SkillsPointMax
    {
        get => Record.SkillPoint.Max;
        set => Mirror.SkillsPointMax = Store(ref Record.SkillPoint.Max, value);
    }

    /// <summary>The count of runs at which the talents opened.</summary>
    public static int OpenTalentsIndex
    {
        get => Record.OpenTalentsIndex;
        set => Mirror.OpenTalentsIndex = Store(ref Record.OpenTalentsIndex, value);
    }

    public static bool SoundEnabled
    {
        get => Record.SoundEnabled;
        set => Mirror.SoundEnabled = Store(ref Record.SoundEnabled, value);
    }

    public static bool VibrationEnabled
    {
        get => Record.VibrationEnabled;
        set => Mirror.VibrationEnabled = Store(ref Record.VibrationEnabled, value);
    }
}
