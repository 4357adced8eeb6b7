using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Updraft.Engine;

/// <summary>
/// Small typed values by key. Changes reach the disk together at the end of their frame. A key has one type at a time; read as
/// another it gives the fallback.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static Values _values = new();
    private static bool _isDirty;
    private static float? _retryTime;
    private static int _flushedGeneration;

    /// <summary>What the file holds, if the copy does not hold it yet.</summary>
    private static byte[]? _uncopied;

    private static string FilePath => Path.Combine(App.DataFolder, FileName);
    private static string CopyPath => FilePath + ".bak";

    /// <summary>There are changes that the disk refused; they are tried again every second.</summary>
    public static bool IsUnsaved => _retryTime is not null;

    /// <summary>While set, nothing is written: for a caller whose own file must reach the disk first.</summary>
    public static bool IsHeld { get; set; }

    /// <summary>
    /// All the values as they stand, numbered as the next write will number them, for another file to carry. Given back to
    /// <see cref="Adopt"/>, it replaces the values if the file on disk has fallen behind it.
    /// </summary>
    public static string Snapshot()
    {
        _values.Generation = _isDirty ? _flushedGeneration + 1 : _flushedGeneration;
        return Json.Write(_values);
    }

    /// <summary>Takes the values of a <see cref="Snapshot"/> that is newer than the file that was read. Answers whether it was.</summary>
    public static bool Adopt(string snapshot)
    {
        try
        {
            var values = Json.Read<Values>(snapshot);
            if (values.Generation <= _flushedGeneration)
                return false;
            (_values, _isDirty) = (values, true);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    public static bool Has(string key) =>
        _values.Ints.ContainsKey(key) || _values.Floats.ContainsKey(key) || _values.Strings.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => _values.Ints.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => _values.Floats.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") => _values.Strings.GetValueOrDefault(key) ?? fallback;

    public static void SetInt(string key, int value) => Set(_values.Ints, key, value);

    public static void SetFloat(string key, float value) => Set(_values.Floats, key, value);

    public static void SetString(string key, string value) => Set(_values.Strings, key, value);

    public static void Delete(string key) =>
        _isDirty |= _values.Ints.Remove(key) || _values.Floats.Remove(key) || _values.Strings.Remove(key);

    public static void DeleteAll()
    {
        _values = new Values();
        _isDirty = true;
    }

    /// <summary>
    /// Writes pending changes now, and makes the folder again if it has gone. A failure is logged once and tried again every
    /// second; the values in memory stay the truth.
    /// </summary>
    public static void Flush()
    {
        if (!_isDirty || IsHeld)
            return;
        try
        {
            _values.Generation = _flushedGeneration + 1;
            var bytes = Encode(_values);
            try
            {
                App.Disk.Replace(FilePath, bytes, durable: true);
            }
            catch (DirectoryNotFoundException)
            {
                App.Disk.CreateFolder(App.DataFolder);
                App.Disk.Replace(FilePath, bytes, durable: true);
            }
            (_isDirty, _flushedGeneration, _uncopied) = (false, _values.Generation, bytes);
            if (_retryTime is not null)
                Log.Info("The preferences are saved again.");
            _retryTime = null;
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            if (_retryTime is null)
                Log.Warning($"The preferences could not be saved, and are kept until they can be: {exception.Message}");
            _retryTime = Clock.RealTime + 1;
        }
    }

    internal static void FlushIfDue()
    {
        if (_retryTime is null || Clock.RealTime >= _retryTime)
            Flush();
    }

    /// <summary>
    /// Renews the spare copy from what is on disk. It waits for the disk, so it is for calm moments. A failure is logged, and
    /// the old copy stays.
    /// </summary>
    public static void KeepCopy()
    {
        try
        {
            if (_uncopied is not { } bytes)
                return;
            if (App.Disk.Read(CopyPath) is not { } copy || !copy.AsSpan().SequenceEqual(bytes))
                App.Disk.Replace(CopyPath, bytes, durable: true);
            _uncopied = null;
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            Log.Warning($"The spare copy of the preferences was not renewed. {exception.Message}");
        }
    }

    /// <summary>Reads the file, else its copy; a damaged one is set aside. Only a file that may not be read stops the start.</summary>
    internal static void Load()
    {
        try
        {
            var bytes = App.Disk.Read(FilePath);
            var values = DecodeOrSetAside(FilePath, bytes);
            if (values is null && (bytes is not null || Path.Exists(CopyPath)))
            {
                values = DecodeOrSetAside(CopyPath, App.Disk.Read(CopyPath));
                if (values is not null)
                {
                    // Written back at once, so that the next start finds them where they belong.
                    Log.Warning("The preferences are taken from their spare copy.");
                    _isDirty = true;
                }
            }
            else if (values is not null)
            {
                _uncopied = bytes;
            }
            _values = values ?? new Values();
            _flushedGeneration = _values.Generation;
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            throw new StartupException($"The preferences in {FilePath} cannot be read: {exception.Message}", exception);
        }
    }

    /// <summary>The values, with a checksum of all the rest, which a file of an older version may lack.</summary>
    private static byte[] Encode(Values values)
    {
        values.Check = null;
        values.Check = Checksum(Json.Write(values));
        return Encoding.UTF8.GetBytes(Json.Write(values));
    }

    private static Values? DecodeOrSetAside(string path, byte[]? bytes)
    {
        if (bytes is null)
            return null;
        try
        {
            var values = Json.Read<Values>(Encoding.UTF8.GetString(bytes));
            var check = values.Check;
            values.Check = null;
            if (check is null || check == Checksum(Json.Write(values)))
                return values;
        }
        catch (JsonException)
        {
            // Damaged alike.
        }
        Log.Warning($"The preferences in {Path.GetFileName(path)} were damaged and are kept as {App.Disk.SetAside(path)}.");
        return null;
    }

    private static string Checksum(string text)
    {
        var crc = uint.MaxValue;
        foreach (var part in Encoding.UTF8.GetBytes(text))
            crc = BitOperations.Crc32C(crc, part);
        return (~crc).ToString("x8", CultureInfo.InvariantCulture);
    }

    private static void Set<T>(Dictionary<string, T> values, string key, T value)
    {
        if (values.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value))
            return;
        Delete(key);
        values[key] = value;
        _isDirty = true;
    }

    internal sealed class Values
    {
        public Dictionary<string, int> Ints = [];
        public Dictionary<string, float> Floats = [];
        public Dictionary<string, string> Strings = [];

        /// <summary>Counts the writes, so that a copy held elsewhere can tell whether it is newer. Older files have none.</summary>
        public int Generation;

        public string? Check;
    }
}
