namespace Updraft.Engine;

/// <summary>The files that ship with the game, by their path below the asset folder.</summary>
public static class Assets
{
    public static string Folder => App.Host.AssetFolder;

    /// <exception cref="StartupException">The file is missing.</exception>
    public static string Locate(string path)
    {
        var full = Path.GetFullPath(path, Folder);
        return File.Exists(full) ? full : throw new StartupException($"The game file {full} is missing. Reinstall the game.");
    }

    public static string ReadText(string path) => File.ReadAllText(Locate(path));

    /// <summary>The text of config/<paramref name="name"/>.json.</summary>
    public static string ReadConfig(string name) => ReadText($"config/{name}.json");

    /// <summary>The files of one extension in a folder and below it, in a stable order, without folder or extension.</summary>
    public static string[] List(string folder, string extension)
    {
        var root = Path.Combine(Folder, folder);
        var files = Directory.Exists(root) ? Directory.GetFiles(root, "*" + extension, SearchOption.AllDirectories) : [];
        var names = files.Select(file => Path.GetRelativePath(root, file)[..^extension.Length].Replace('\\', '/'));
        return [.. names.Order(StringComparer.Ordinal)];
    }

    public static StartupException Damaged(string file, Exception? cause = null) =>
        new($"The game file {file} is damaged. Reinstall the game.", cause);
}
