namespace Updraft.Engine;

/// <summary>Authored settings under resource paths. Each is built on first use and shared from then on.</summary>
public static class Catalog
{
    private static readonly OrderedDictionary<string, Lazy<object>> Entries = [];

    public static IEnumerable<string> Paths => Entries.Keys;

    public static void Register(string path, Func<object> build) => Entries.Add(path, new Lazy<object>(build));

    /// <summary>Null when the path holds no <typeparamref name="T"/>.</summary>
    public static T? Find<T>(string path)
        where T : class => Entries.GetValueOrDefault(path)?.Value as T;

    public static T Load<T>(string path)
        where T : class => Find<T>(path) ?? throw new KeyNotFoundException($"No {typeof(T).Name} is registered as '{path}'.");

    /// <summary>Every <typeparamref name="T"/> in a folder and below it, in the order of registration.</summary>
    public static T[] LoadAll<T>(string folder) =>
    [
        .. Entries.Where(entry => entry.Key == folder || entry.Key.StartsWith(folder + "/", StringComparison.Ordinal))
            .Select(entry => entry.Value.Value)
            .OfType<T>(),
    ];
}
