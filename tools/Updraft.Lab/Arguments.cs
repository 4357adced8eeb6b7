namespace Updraft.Lab;

/// <summary>What follows a verb. Take the options first, then the words that are left.</summary>
internal sealed class Arguments(IEnumerable<string> words)
{
    private readonly List<string> _words = [.. words];

    public string? Option(string name)
    {
        var index = _words.IndexOf(name);
        if (index < 0)
            return null;
        var value = _words.ElementAtOrDefault(index + 1) ?? throw new LabException($"{name} needs a value.");
        _words.RemoveRange(index, 2);
        return value;
    }

    /// <summary>Whether an option that takes no value is given.</summary>
    public bool Flag(string name) => _words.Remove(name);

    public int Option(string name, int fallback) => Option(name) switch
    {
        null => fallback,
        var text when int.TryParse(text, out var number) && number > 0 => number,
        var text => throw new LabException($"{name} takes a positive number, not {text}."),
    };

    public string[] Rest() => _words.Find(word => word.StartsWith("--", StringComparison.Ordinal)) is { } unknown
        ? throw new LabException($"There is no option {unknown}.")
        : [.. _words];
}
