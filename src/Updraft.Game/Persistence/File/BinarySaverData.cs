namespace Updraft.Game.Persistence;

/// <summary>
/// One record in one file that is replaced whole, and a spare copy to fall back on. A failing disk reaches the caller: a
/// file that is only locked or forbidden is never taken for a damaged one.
/// </summary>
public sealed class BinarySaverData<T> : ISaverData<T>
    where T : class
{
    private readonly string _fileName;
    private readonly string _saveDirectory = App.DataFolder;

    /// <summary>How long the oldest copy is kept before it is renewed.</summary>
    private static readonly TimeSpan HourlyAge = TimeSpan.FromHours(1);

    /// <summary>What the file holds, if the copy does not hold it yet.</summary>
    private byte[]? _uncopied;

    private bool _isLaunchCopied;

    public BinarySaverData(string name)
    {
        _fileName = name + ".dat";
        App.Disk.CreateFolder(_saveDirectory);
    }

    private string FilePath => Path.Combine(_saveDirectory, _fileName);
    private string CopyPath => FilePath + ".bak";

    // Older copies, kept beside the latest one, so that two damaged files still leave a whole state from a while before: the
    // state at the start of this launch, and one that is renewed once it is an hour old.
    private string LaunchCopyPath => FilePath + ".launch.bak";
    private string HourlyCopyPath => FilePath + ".hourly.bak";

    /// <summary>
    /// Makes the folder again if it has gone. The bytes are on the disk before they take the file's name, so that a power cut
    /// leaves the old file or the new one, never an empty one.
    /// </summary>
    public void Save(T data)
    {
        var bytes = SaveFormat.Encode(data);
        try
        {
            App.Disk.Replace(FilePath, bytes, durable: true);
        }
        catch (DirectoryNotFoundException)
        {
            App.Disk.CreateFolder(_saveDirectory);
            App.Disk.Replace(FilePath, bytes, durable: true);
        }
        _uncopied = bytes;
    }

    public T? Load()
    {
        var bytes = App.Disk.Read(FilePath);
        if (bytes is null)
            Log.Warning("SaverData, load, not find file: " + FilePath);
        if (DecodeOrSetAside(FilePath, bytes) is not { } data)
        {
            foreach (var copy in (ReadOnlySpan<string>)[CopyPath, LaunchCopyPath, HourlyCopyPath])
            {
                if (DecodeOrSetAside(copy, App.Disk.Read(copy)) is { } copied)
                {
                    Log.Warning($"The progress is taken from {Path.GetFileName(copy)}.");
                    return copied;
                }
            }
            return null;
        }

        // The caller renews the copy once it knows that the record is one that it may keep.
        _uncopied = bytes;
        return data;
    }

    /// <summary>
    /// Brings the copy up to date. It waits for the disk, so it is for calm moments. A failure is logged, and the old copy stays.
    /// </summary>
    public void KeepCopy()
    {
        if (_uncopied is null)
            return;
        try
        {
            // Reading it first also finds a locked or forbidden copy, which the rename would replace regardless.
            if (App.Disk.Read(CopyPath) is not { } copy || !copy.SequenceEqual(_uncopied))
                WriteCopy(CopyPath, _uncopied);
            if (!_isLaunchCopied)
            {
                WriteCopy(LaunchCopyPath, _uncopied);
                _isLaunchCopied = true;
            }
            if (IsOlderThan(HourlyCopyPath, HourlyAge))
                WriteCopy(HourlyCopyPath, _uncopied);
            _uncopied = null;
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            Log.Warning($"The spare copy {CopyPath} was not renewed. {exception.Message}");
        }
    }

    // The copies go first: left on their own, they would bring an older state back.
    public void DeleteFile()
    {
        App.Disk.Delete(HourlyCopyPath);
        App.Disk.Delete(LaunchCopyPath);
        App.Disk.Delete(CopyPath);
        App.Disk.Delete(FilePath);
        _uncopied = null;
    }

    private static bool IsOlderThan(string path, TimeSpan age)
    {
        var file = new FileInfo(path);
        return !file.Exists || Calendar.Now - file.LastWriteTime is var since && (since > age || since < TimeSpan.Zero);
    }

    private static void WriteCopy(string path, byte[] bytes)
    {
        var temporary = path + ".tmp";
        App.Disk.Write(temporary, bytes, durable: true);
        if (SaveFormat.Decode<T>(App.Disk.Read(temporary) ?? []) is null)
            throw new IOException("It did not read back.");
        App.Disk.Move(temporary, path);
    }

    private static T? DecodeOrSetAside(string path, byte[]? bytes)
    {
        if (bytes is null)
            return null;
        var data = SaveFormat.Decode<T>(bytes);
        if (data is null)
            Log.Error($"The file {path} is damaged, and is kept as {App.Disk.SetAside(path)}.");
        return data;
    }
}
