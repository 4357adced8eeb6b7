namespace Updraft.Game.Persistence;

/// <summary>
/// The player's progress. Every change rewrites the player file at once. A disk that refuses never reaches the caller: the
/// record in memory stays the truth, is marked unsaved, and is written again once the disk takes it. It loads itself on first use.
/// </summary>
public static partial class Data
{
    private static readonly DataLegacyPrefs _dataPrefs = new();
    private static DataPlayerFile? _dataFile;

    /// <summary>True for the whole of the first launch.</summary>
    public static bool IsFirstPlay => Mirror.IsFirstPlay;

    /// <summary>Progress or preferences that the disk has refused so far, and that a kill now would lose.</summary>
    public static bool IsUnsaved => _dataFile is { IsUnsaved: true } || Preferences.IsUnsaved;

    private static DataPlayerFile PlayerFile => _dataFile ??= Open();
    private static DataPlayerFile.SaveData Record => PlayerFile.Record;

    private static DataLegacyPrefs Mirror
    {
        get
        {
            Load();
            return _dataPrefs;
        }
    }

    /// <summary>Loads now instead of on first use, for a caller that can tell the player if it fails.</summary>
    /// <exception cref="StartupException">The player file may not be read, or none can be written.</exception>
    public static void Load() => _ = PlayerFile;

    /// <summary>Renews the spare copy of the player file. It waits for the disk, so it is for calm moments.</summary>
    public static void KeepCopy()
    {
        PlayerFile.KeepCopy();
        Preferences.KeepCopy();
    }

    /// <summary>
    /// Holds the writes back until the batch is disposed, so that what an action pays and what it grants reach the disk in one
    /// write, or neither does.
    /// </summary>
    public static Batch Change()
    {
        PlayerFile.Hold();
        Preferences.IsHeld = true;
        return new Batch(PlayerFile);
    }

    /// <summary>The player file holds less than the game: a refused save waits to be tried again.</summary>
    public static bool IsProgressUnsaved => _dataFile is { IsUnsaved: true };

    /// <summary>Erases all progress and every preference, and starts as on a first launch.</summary>
    public static void ClearData()
    {
        Log.Info("PlayerData clear");
        PlayerFile.ClearData();
        _dataPrefs.ClearData();
        _dataFile = null;
        Load();
    }

    private static DataPlayerFile Open()
    {
        try
        {
            var file = new DataPlayerFile { BeforeWrite = BeforeWrite };

            // The preferences never reach the disk ahead of the progress: an action that changes both pays and grants at once.
            file.SavedChanged.Subscribe(() => Preferences.IsHeld = file.IsUnsaved || file.IsHeld);
            Preferences.IsHeld = false;
            var isLoaded = file.Loaded();
            if (isLoaded && DataPlayerFile.IsNewer(file.Version))
            {
                throw new StartupException(
                    $"Your saved game comes from a newer version of {UpdraftGame.ProductName} ({file.Version}). Update the game to " +
                    $"play on: the save in {App.DataFolder} is left as it is.");
            }
            if (isLoaded)
                file.KeepCopy();
            if (isLoaded && file.Record.Preferences is { } preferences && Preferences.Adopt(preferences))
                Log.Warning("The preferences had fallen behind the progress, and are taken from the player file.");

            _dataPrefs.Loaded();
            if (!isLoaded)
            {
                file.IsFirstPlay = _dataPrefs.IsFirstPlay;
                file.NewData(file.IsFirstPlay ? null : ConvertOldPlayer);
            }

            file.CheckVersion();
            file.CheckData();
            RenewMirror(file.Record);
            return file;
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            throw new StartupException($"Your saved game in {App.DataFolder} cannot be opened: {exception.Message}", exception);
        }
    }

    private static void BeforeWrite(DataPlayerFile.SaveData record)
    {
        RenewMirror(record);
        record.Preferences = Preferences.Snapshot();
    }

    /// <summary>
    /// Rebuilds what the preferences know of a player whose file is gone. The keys may hold anything, so levels start at 1,
    /// and counts and amounts at 0.
    /// </summary>
    private static void ConvertOldPlayer(DataPlayerFile.SaveData record)
    {
        record.DateTimeInstallation = _dataPrefs.DateTimeInstallation;
        record.CurrentLevel = record.MaxLevel = Math.Max(1, _dataPrefs.Level);
        record.CountPlayAllOverTime = record.CountTryPlayOvertime = Math.Max(0, _dataPrefs.CountPlayAllOverTime);
        record.SpeedLvl = Math.Max(0, _dataPrefs.UpgradeSpeed);
        record.PowerLvl = Math.Max(0, _dataPrefs.UpgradePower);
        record.Coin = new() { Value = Amount(_dataPrefs.Coins), Max = Amount(_dataPrefs.BestScore) };
        record.VibrationEnabled = _dataPrefs.VibrationEnabled;
        record.SoundEnabled = _dataPrefs.SoundEnabled;
        record.CountDead = Math.Max(0, _dataPrefs.CountDead);
        var points = Math.Max(0, _dataPrefs.SkillsPoint);
        record.SkillPoint = new() { Value = points, Max = Math.Max(points, _dataPrefs.SkillsPointMax) };
        record.OpenTalentsIndex = Math.Max(0, _dataPrefs.OpenTalentsIndex);

        static double Amount(double stored) => double.IsFinite(stored) ? Math.Max(0, stored) : 0;
    }

    // The keys may be lost, or ahead of a recovered copy. Changed one by one from there, they would mix two states.
    private static void RenewMirror(DataPlayerFile.SaveData record)
    {
        _dataPrefs.DateTimeInstallation = record.DateTimeInstallation;
        _dataPrefs.Level = record.MaxLevel;
        _dataPrefs.CountPlayAllOverTime = record.CountPlayAllOverTime;
        (_dataPrefs.UpgradeSpeed, _dataPrefs.UpgradePower) = (record.SpeedLvl, record.PowerLvl);
        (_dataPrefs.Coins, _dataPrefs.BestScore) = (record.Coin.Value, record.Coin.Max);
        (_dataPrefs.VibrationEnabled, _dataPrefs.SoundEnabled) = (record.VibrationEnabled, record.SoundEnabled);
        _dataPrefs.CountDead = record.CountDead;
        (_dataPrefs.SkillsPoint, _dataPrefs.SkillsPointMax) = (record.SkillPoint.Value, record.SkillPoint.Max);
        _dataPrefs.OpenTalentsIndex = record.OpenTalentsIndex;
    }

    private static void Store<T>(ref T stored, T value)
    {
        stored = value;
        PlayerFile.SaveChange();
    }

    /// <summary>The writes of one action; see <see cref="Change"/>.</summary>
    public readonly struct Batch(DataPlayerFile file) : IDisposable
    {
        public void Dispose()
        {
            file.Release();
            Preferences.IsHeld = file.IsUnsaved || file.IsHeld;
        }
    }
}
