namespace Updraft.Game.Persistence;

/// <summary>The player record in memory, and its file. Only <see cref="Data"/> uses it.</summary>
public sealed partial class DataPlayerFile
{
    public const string FileName = "PlayerData";

    /// <summary>How long a refused save waits before it is tried again, if no change tries it first.</summary>
    private const float RetrySeconds = 3;

    private readonly BinarySaverData<SaveData> _save = new(FileName);
    private SaveData? _data;
    private bool _isFirst;
    private int _held;
    private bool _isWriteDue;
    private bool _isRetryDue;

    /// <summary>Told when the record's changes stop or start reaching the disk.</summary>
    public Signal SavedChanged { get; } = new();

    /// <summary>Called with the record just before each write, to add what must reach the disk with it.</summary>
    public Action<SaveData>? BeforeWrite { get; set; }

    public SaveData Record => _data ?? throw new InvalidOperationException("The player file has not been loaded.");
    public string Version => Record.Version;

    /// <summary>No record was found, and none was rebuilt from the preferences.</summary>
    public bool IsFirstPlay { get => _isFirst; set => _isFirst = value; }

    /// <summary>A batch holds the writes back.</summary>
    public bool IsHeld => _held > 0;

    /// <summary>The record holds changes that the disk refused. They are tried again at the next change and every few seconds.</summary>
    public bool IsUnsaved { get; private set; }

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

    /// <summary>
    /// Writes the whole record, unless a batch holds it back. If the disk refuses, the old file stays, the record in memory
    /// stays the truth, and the write is tried again later: the caller never hears of it.
    /// </summary>
    public void SaveChange()
    {
        if (Version != UpdraftGame.Version)
        {
            Log.Error("Player data. Try save change. Not correct version!");
            CheckVersion();
        }
        Record.Version = UpdraftGame.Version;
        if (_held > 0)
            _isWriteDue = true;
        else
            Write();
    }

    /// <summary>Holds every write back until as many <see cref="Release"/> calls, so that the changes reach the disk together.</summary>
    public void Hold() => _held++;

    public void Release()
    {
        if (--_held > 0 || !_isWriteDue)
            return;
        Write();
    }

    public void CheckData() => Record.Elements ??= [];

    public void KeepCopy() => _save.KeepCopy();

    public void ClearData()
    {
        _save.DeleteFile();
        _data = null;
    }

    private void Write()
    {
        _isWriteDue = false;
        BeforeWrite?.Invoke(Record);
        try
        {
            _save.Save(Record);
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            if (!IsUnsaved)
                Log.Warning($"The progress could not be saved, and is kept until it can be: {exception.Message}");
            SetUnsaved(true);
            RetryLater();
            return;
        }

        if (IsUnsaved)
            Log.Info("The progress is saved again.");
        SetUnsaved(false);
    }

    private void SetUnsaved(bool unsaved)
    {
        if (IsUnsaved == unsaved)
            return;
        IsUnsaved = unsaved;
        SavedChanged?.Invoke();
    }

    private async void RetryLater()
    {
        if (_isRetryDue)
            return;
        _isRetryDue = true;
        await Wait.RealSeconds(RetrySeconds);
        _isRetryDue = false;

        // A record dropped by a reset, or saved by a change in between, needs nothing.
        if (IsUnsaved && _data is not null && _held == 0)
            Write();
    }
}
