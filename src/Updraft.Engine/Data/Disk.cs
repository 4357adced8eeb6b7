using System.Globalization;

namespace Updraft.Engine;

/// <summary>Every operation on the player's files goes through here, so that a test can fail any one of them.</summary>
public class Disk
{
    /// <summary>The failures that a file operation meets through no fault of the program.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>The most that a read takes unless told otherwise: far more than any of the game's files ever holds.</summary>
    public const long DefaultMaxBytes = 16 << 20;

    /// <summary>
    /// The file's bytes, or null when there is no such file. A file that may not be read throws. Only a regular file of at
    /// most <paramref name="maxBytes"/> is read: a folder, a device, a pipe or a longer file reads as no bytes, which no
    /// format takes, so that the caller sets it aside as damaged.
    /// </summary>
    public virtual byte[]? Read(string path, long maxBytes = DefaultMaxBytes)
    {
        try
        {
            if (Directory.Exists(path))
                return [];
            FileSystemInfo target = new FileInfo(path);
            if (target.LinkTarget is not null)
                target = File.ResolveLinkTarget(path, returnFinalTarget: true) ?? target;
            if (target is not FileInfo { Exists: true } file)
                return target.Exists ? [] : null;

            // Devices and pipes have no length. Opening a pipe would wait for a writer, and a device may never end.
            if (file.Length is 0 || file.Length > maxBytes)
                return [];
            using var handle = File.OpenHandle(file.FullName, FileMode.Open, FileAccess.Read, FileShare.Read);
            var bytes = new byte[file.Length];
            var read = 0;
            for (int last; read < bytes.Length && (last = RandomAccess.Read(handle, bytes.AsSpan(read), read)) > 0;)
                read += last;
            return read == bytes.Length ? bytes : bytes[..read];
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

    /// <summary>Renames in one step, over whatever has the new name. A folder is renamed too, to a name that is free.</summary>
    public virtual void Move(string from, string to)
    {
        if (Directory.Exists(from) && new DirectoryInfo(from).LinkTarget is null)
            Directory.Move(from, to);
        else
            File.Move(from, to, overwrite: true);
    }

    public virtual void Delete(string path) => File.Delete(path);

    public virtual void CreateFolder(string path) => Directory.CreateDirectory(path);

    /// <summary>Leaves either the whole old file or the whole new one, whenever it fails or is killed.</summary>
    public void Replace(string path, ReadOnlySpan<byte> bytes, bool durable = false)
    {
        var temporary = path + ".tmp";
        Write(temporary, bytes, durable);
        Move(temporary, path);
    }

    /// <summary>How many damaged copies of one file are kept.</summary>
    public const int DamagedKept = 3;

    /// <summary>
    /// Keeps a damaged file under a name that is still free, and answers that name. Only the newest few of a file's damaged
    /// copies are kept, so that they never fill the disk.
    /// </summary>
    public string SetAside(string path)
    {
        var taken = Damaged(path).ToList();
        var number = taken.Count == 0 ? 1 : taken.Max(entry => entry.Number) + 1;
        var aside = number == 1 ? path + ".damaged" : $"{path}.damaged{number}";
        Move(path, aside);
        foreach (var (old, _) in taken.OrderByDescending(entry => entry.Number).Skip(DamagedKept - 1))
        {
            try
            {
                if (!Directory.Exists(old))
                    Delete(old);
            }
            catch (Exception exception) when (IsFailure(exception))
            {
                // It waits for the next time.
            }
        }
        return aside;
    }

    /// <summary>The damaged copies of a file with their numbers, the first being 1.</summary>
    private static IEnumerable<(string Path, int Number)> Damaged(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var stem = Path.GetFileName(path) + ".damaged";
        if (!Directory.Exists(folder))
            yield break;
        foreach (var entry in Directory.EnumerateFileSystemEntries(folder, stem + "*"))
        {
            var rest = Path.GetFileName(entry)[stem.Length..];
            if (rest.Length == 0)
                yield return (entry, 1);
            else if (int.TryParse(rest, NumberStyles.None, CultureInfo.InvariantCulture, out var number))
                yield return (entry, number);
        }
    }
}
