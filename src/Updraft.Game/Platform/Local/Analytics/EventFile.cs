using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Updraft.Game.Platform;

/// <summary>
/// JSON lines in the data folder, one per event. A full file becomes the old one and a fresh one begins, so that two files at
/// most are kept. A write that fails is dropped: counting events never gets in the way of play.
/// </summary>
public sealed class EventFile(string name, long limit = EventFile.DefaultLimit)
{
    public const long DefaultLimit = 512 * 1024;

    private readonly Lock _gate = new();
    private bool _hasWarned;

    public string Name => name;

    public string FilePath => Path.Combine(App.DataFolder, name);

    /// <summary>The lines of the current file, oldest first; for tools and tests.</summary>
    public static IReadOnlyList<JsonElement> Read(string name)
    {
        var bytes = App.Disk.Read(Path.Combine(App.DataFolder, name));
        if (bytes is null)
            return [];
        return [.. System.Text.Encoding.UTF8.GetString(bytes).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonDocument.Parse(line).RootElement.Clone())];
    }

    /// <summary>Writes a line of the kind given, the local time, and whatever <paramref name="body"/> adds. Any thread.</summary>
    public void Write(string kind, Action<Utf8JsonWriter> body)
    {
        var buffer = new ArrayBufferWriter<byte>(256);
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteString("time", Calendar.Now.ToString("yyyy-MM-dd'T'HH:mm:ss.fff", CultureInfo.InvariantCulture));
            writer.WriteString("kind", kind);
            body(writer);
            writer.WriteEndObject();
        }
        Append([.. buffer.WrittenSpan, (byte)'\n']);
    }

    /// <summary>An object of names and values, as events carry them.</summary>
    public static void WriteParameters(Utf8JsonWriter writer, string property, IEnumerable<KeyValuePair<string, object>> parameters)
    {
        writer.WriteStartObject(property);
        foreach (var (key, value) in parameters)
        {
            writer.WritePropertyName(key);
            WriteValue(writer, value);
        }
        writer.WriteEndObject();
    }

    private static void WriteValue(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null: writer.WriteNullValue(); break;
            case bool flag: writer.WriteBooleanValue(flag); break;
            case int whole: writer.WriteNumberValue(whole); break;
            case long whole: writer.WriteNumberValue(whole); break;
            case float single when float.IsFinite(single): writer.WriteNumberValue(single); break;
            case double number when double.IsFinite(number): writer.WriteNumberValue(number); break;
            case decimal money: writer.WriteNumberValue(money); break;
            default: writer.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture)); break;
        }
    }

    private void Append(byte[] line)
    {
        lock (_gate)
        {
            try
            {
                App.Disk.CreateFolder(App.DataFolder);
                if (App.Disk.Length(FilePath) + line.Length > limit)
                    App.Disk.Move(FilePath, FilePath + ".old");
                App.Disk.Append(FilePath, line);
                _hasWarned = false;
            }
            catch (Exception exception) when (Disk.IsFailure(exception))
            {
                // Once per spell of failures: a full disk would otherwise fill the log as well.
                if (!_hasWarned)
                    Log.Warning($"{name} could not be written, and events are dropped. {exception.Message}");
                _hasWarned = true;
            }
        }
    }
}
