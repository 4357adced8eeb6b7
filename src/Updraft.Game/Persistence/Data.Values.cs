namespace Updraft.Game.Persistence;

// The mirror preferences follow each write that went through, so they never run ahead of a refused save.
public static partial class Data
{
    public static string DateTimeInstallation
    {
        get => Record.DateTimeInstallation;
        set => Store(ref Record.DateTimeInstallation, value);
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
        set => Store(ref Record.MaxLevel, value);
    }

    /// <summary>Replays chosen on the loss screen.</summary>
    public static int CountDead
    {
        get => Record.CountDead;
        set => Store(ref Record.CountDead, value);
    }

    /// <summary>Runs of the Levels mode started.</summary>
    public static int CountPlayAllOverTime
    {
        get => Record.CountPlayAllOverTime;
        set => Store(ref Record.CountPlayAllOverTime, value);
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
        set => Store(ref Record.SpeedLvl, value);
    }

    public static int UpgradePower
    {
        get => Record.PowerLvl;
        set => Store(ref Record.PowerLvl, value);
    }

    public static double Coins
    {
        get => Record.Coin.Value;
        set => Store(ref Record.Coin.Value, value);
    }

    public static double BestScore
    {
        get => Record.Coin.Max;
        set => Store(ref Record.Coin.Max, value);
    }

    public static int HardCoin
    {
        get => Record.HardCoin.Value;
        set => Store(ref Record.HardCoin.Value, value);
    }

    public static int SkillsPoint
    {
        get => Record.SkillPoint.Value;
        set => Store(ref Record.SkillPoint.Value, value);
    }

    /// <summary>The most talent points ever held.</summary>
    public static int SkillsPointMax
    {
        get => Record.SkillPoint.Max;
        set => Store(ref Record.SkillPoint.Max, value);
    }

    /// <summary>The count of runs at which the talents opened.</summary>
    public static int OpenTalentsIndex
    {
        get => Record.OpenTalentsIndex;
        set => Store(ref Record.OpenTalentsIndex, value);
    }

    public static bool SoundEnabled
    {
        get => Record.SoundEnabled;
        set => Store(ref Record.SoundEnabled, value);
    }

    public static bool VibrationEnabled
    {
        get => Record.VibrationEnabled;
        set => Store(ref Record.VibrationEnabled, value);
    }
}
