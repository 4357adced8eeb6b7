namespace Updraft.Engine;

/// <summary>Every operation on the player's files goes through here, so that a test can fail any one of them.</summary>
public class Disk
{
    /// <summary>The failures that a file operation meets through no fault of the program.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>The file's bytes, or null when there is no such file. A file that may not be read throws.</summary>
    public virtual byte[]? Read(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    /// <param name="durable">Waits until the bytes would survive a power cut, which is slow.</param>
    public virtual void Write(string path, ReadOnlySpan<byte> bytes, bool durable)
    {
        using var file = File.OpenHandle(path, FileMode.Create, FileAccess.Write);
        RandomAccess.Write(file, bytes, 0);
        if (durable)
            RandomAccess.FlushToDisk(file);
    }

    /// <summary>Adds the bytes at the end of the file, which it makes when there is none.</summary>
    public virtual void Append(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = File.OpenHandle(path, FileMode.Append, FileAccess.Write);
        RandomAccess.Write(file, bytes, RandomAccess.GetLength(file));
    }

    /// <summary>The file's length in bytes, or 0 when there is no such file.</summary>
    public virtual long Length(string path)
    {
        var info = new FileInfo(path);
        return info.Exists ? info.Length : 0;
    }

    /// <summary>Renames in one step, over whatever has the new name.</summary>
    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public virtual void Delete(string path) => File.Delete(path);

    public virtual void CreateFolder(string path) => Directory.CreateDirectory(path);

    /// <summary>Leaves either the whole old file or the whole new one, whenever it fails or is killed.</summary>
    public void Replace(string path, ReadOnlySpan<byte> bytes, bool durable = false)
    {
        var temporary = path + ".tmp";
        Write(temporary, bytes, durable);
        Move(temporary, path);
    }

    /// <summary>Keeps a damaged file under a name that is still free, and answers that name.</summary>
    public string SetAside(string path)
    {
        var aside = path + ".damaged";
        for (var number = 2; File.Exists(aside); number++)
            aside = $"{path}.damaged{number}";
        Move(path, aside);
        return aside;
    }
}
