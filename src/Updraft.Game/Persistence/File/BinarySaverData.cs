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

    /// <summary>What the file holds, if the copy does not hold it yet.</summary>
    private byte[]? _uncopied;

    public BinarySaverData(string name)
    {
        _fileName = name + ".dat";
        App.Disk.CreateFolder(_saveDirectory);
    }

    private string FilePath => Path.Combine(_saveDirectory, _fileName);
    private string CopyPath => FilePath + ".bak";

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
            return DecodeOrSetAside(CopyPath, App.Disk.Read(CopyPath));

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
                WriteCopy(_uncopied);
            _uncopied = null;
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            Log.Warning($"The spare copy {CopyPath} was not renewed. {exception.Message}");
        }
    }

    // The copy goes first: left on its own, it would bring an older state back.
    public void DeleteFile()
    {
        App.Disk.Delete(CopyPath);
        App.Disk.Delete(FilePath);
        _uncopied = null;
    }

    private void WriteCopy(byte[] bytes)
    {
        var temporary = CopyPath + ".tmp";
        App.Disk.Write(temporary, bytes, durable: true);
        if (SaveFormat.Decode<T>(App.Disk.Read(temporary) ?? []) is null)
            throw new IOException("It did not read back.");
        App.Disk.Move(temporary, CopyPath);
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
