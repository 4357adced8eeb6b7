using System.Globalization;

namespace Updraft.Engine;

/// <summary>A text of a string table, in whichever locale is selected when it is read.</summary>
public sealed class LocalText(string table, string key)
{
    private Action<string>? _listeners;

    /// <summary>Calls a new listener at once, and every listener when the locale changes.</summary>
    public event Action<string> Changed
    {
        add
        {
            if (_listeners is null)
                Locales.Changed += Announce;
            _listeners += value;
            value(Value);
        }
        remove
        {
            _listeners -= value;
            if (_listeners is null)
                Locales.Changed -= Announce;
        }
    }

    public string Table => table;
    public string Key => key;
    public string Value => Locales.Look(table, key);

    public string Format(params ReadOnlySpan<object?> arguments) => string.Format(CultureInfo.InvariantCulture, Value, arguments);

    public override string ToString() => Value;

    private void Announce() => Guard.Run(_listeners, Value);
}
