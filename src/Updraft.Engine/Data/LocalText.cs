using System.Globalization;

namespace Updraft.Engine;

/// <summary>A text of a string table, in whichever locale is selected when it is read.</summary>
public sealed class LocalText(string table, string key)
{
    /// <summary>Calls a new listener at once, and every listener when the locale changes. Made at first use: most texts have none.</summary>
    public TextChanges Changed => field ??= new(() => Value);

    public string Table => table;
    public string Key => key;
    public string Value => Locales.Look(table, key);

    public string Format(params ReadOnlySpan<object?> arguments) => string.Format(CultureInfo.InvariantCulture, Value, arguments);

    public override string ToString() => Value;
}

/// <summary>
/// The listeners of a text that follows the locale. A new one is called at once with the text as it is, so that it needs no
/// first read of its own; the locale is listened to only while someone listens here.
/// </summary>
public sealed class TextChanges(Func<string> read) : ISubscribable<Action<string>>, IUnsubscribable
{
    private Action<string>? _listeners;
    private Subscription _locale;

    public Subscription Subscribe(Action<string> listener)
    {
        if (_listeners is null)
            _locale = Locales.Changed.Subscribe(Announce);
        var subscription = Combined.Add(ref _listeners, listener, this);
        listener(read());
        return subscription;
    }

    void IUnsubscribable.Unsubscribe(Delegate listener)
    {
        Combined.Remove(ref _listeners, listener);
        if (_listeners is null)
        {
            _locale.Cancel();
            _locale = default;
        }
    }

    private void Announce() => Guard.Run(_listeners, read());
}
