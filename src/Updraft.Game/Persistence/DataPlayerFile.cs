namespace Updraft.Game.Persistence;

/// <summary>The player record in memory, and its file. Only <see cref="Data"/> uses it.</summary>
public sealed partial class DataPlayerFile
{
    public const string FileName = "PlayerData";

    private readonly BinarySaverData<SaveData> _save = new(FileName);
    private SaveData? _data;
    private bool _isFirst;

    public SaveData Record => _data ?? throw new InvalidOperationException("The player file has not been loaded.");
    public string Version => Record.Version;

    /// <summary>No record was found, and none was rebuilt from the preferences.</summary>
    public bool IsFirstPlay { get => _isFirst; set => _isFirst = value; }

    /// <summary>Answers whether there was a record to load.</summary>
    public bool Loaded()
    {
        _data = _save.Load();
        IsFirstPlay = _data is null;
        return !IsFirstPlay;
    }

    /// <summary>Starts a new record, and writes it.</summary>
    /// <param name="fill">Runs before the write, so that a half-filled record never reaches the disk.</param>
    public void NewData(Action<SaveData>? fill = null)
    {
        _data = new SaveData
        {
            Version = UpdraftGame.Version,
            DateTimeInstallation = GlobalCultureInfo.ToStringGlobalCulture(Calendar.Now),
        };
        fill?.Invoke(_data);
        SaveChange();
    }

    /// <summary>Writes the whole record. If that fails, the old file stays and the error reaches the caller.</summary>
    public void SaveChange()
    {
        if (Version != UpdraftGame.Version)
        {
            Log.Error("Player data. Try save change. Not correct version!");
            CheckVersion();
        }
        Record.Version = UpdraftGame.Version;
        _save.Save(Record);
    }

    public void CheckData() => Record.Elements ??= [];

    public void KeepCopy() => _save.KeepCopy();

    public void ClearData()
    {
        _save.DeleteFile();
        _data = null;
    }
}
