namespace Updraft.Harness;

public enum DiskAction
{
    Read,
    Write,
    Append,
    Move,
    Delete,
    CreateFolder,
}

/// <summary>A spell of trouble that lasts until it is mended, as a player's disk might have.</summary>
public enum DiskTrouble
{
    /// <summary>Every write and append fails; reads still work.</summary>
    Full,

    /// <summary>The folder is gone and cannot be made again.</summary>
    FolderGone,

    /// <summary>Nothing may be read or written.</summary>
    AccessLost,
}

/// <param name="File">The name without its folder; for a move, the new name.</param>
public readonly record struct DiskOperation(DiskAction Action, string File, bool Durable = false);

/// <summary>The real disk, with a record of what was done to it and a way to make any operation fail.</summary>
public sealed class FaultyDisk : Disk
{
    public List<DiskOperation> History { get; } = [];

    /// <summary>The spell of trouble under way, if any. It comes before <see cref="Fault"/>.</summary>
    public DiskTrouble? Trouble { get; set; }

    /// <summary>
    /// Asked before every operation, once it is in the history. A write that fails leaves half its bytes behind.
    /// </summary>
    public Func<DiskOperation, Exception?>? Fault { get; set; }

    /// <summary>Lets a durable write wait for the real flush, as a measure of the game's own saves must.</summary>
    public bool Flushes { get; set; }

    public override byte[]? Read(string path, long maxBytes = DefaultMaxBytes) =>
        Attempt(DiskAction.Read, path) is { } fault ? throw fault : base.Read(path, maxBytes);

    public override void Write(string path, ReadOnlySpan<byte> bytes, bool durable)
    {
        var fault = Attempt(DiskAction.Write, path, durable);

        // No scenario cuts the power, so none has to wait for the real flush.
        base.Write(path, fault is null ? bytes : bytes[..(bytes.Length / 2)], durable && Flushes);
        if (fault is not null)
            throw fault;
    }

    public override void Append(string path, ReadOnlySpan<byte> bytes)
    {
        if (Attempt(DiskAction.Append, path) is { } fault)
            throw fault;
        base.Append(path, bytes);
    }

    public override void Move(string from, string to) => base.Move(from, Checked(DiskAction.Move, to));

    public override void Delete(string path) => base.Delete(Checked(DiskAction.Delete, path));

    public override void CreateFolder(string path) => base.CreateFolder(Checked(DiskAction.CreateFolder, path));

    private string Checked(DiskAction action, string path) => Attempt(action, path) is { } fault ? throw fault : path;

    private Exception? Attempt(DiskAction action, string path, bool durable = false)
    {
        var operation = new DiskOperation(action, Path.GetFileName(path), durable);

        // Services that write from a worker thread come through here too.
        lock (History)
            History.Add(operation);
        return Trouble switch
        {
            DiskTrouble.Full when action is DiskAction.Write or DiskAction.Append => new IOException("No space left on device"),
            DiskTrouble.FolderGone => new DirectoryNotFoundException($"Could not find a part of the path '{path}'."),
            DiskTrouble.AccessLost => new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
            _ => Fault?.Invoke(operation),
        };
    }
}
