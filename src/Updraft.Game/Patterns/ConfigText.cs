using System.Text.Json;

namespace Updraft.Game.Patterns;

/// <summary>A configuration that can be replaced while the game runs. Its text and its record always agree.</summary>
/// <param name="isWhole">Whether a record holds all that the game will ask of it.</param>
public sealed class ConfigText<T>(string path, Func<T, bool> isWhole)
    where T : class
{
    private string _json = "";
    private T? _config;

    public T Record => _config ?? LoadConfig();

    /// <exception cref="JsonException">The new text does not parse or is not whole. The old one stays in force.</exception>
    public string Text
    {
        get
        {
            _config ??= LoadConfig();
            return _json;
        }
        set => Adopt(value);
    }

    /// <summary>Reads the text that ships with the game.</summary>
    public T LoadConfig() => Adopt(Assets.ReadConfig(path));

    private T Adopt(string text)
    {
        var config = Json.Read<T>(text);
        if (!isWhole(config))
            throw new JsonException($"This {path} lacks a section, or has an empty one.");
        (_json, _config) = (text, config);
        return config;
    }
}
