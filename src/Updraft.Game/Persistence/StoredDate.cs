namespace Updraft.Game.Persistence;

/// <summary>
/// A stored date that a clock reads every frame: its text is parsed again only when it changes. A text that cannot be read
/// is not kept, and gives the current time, as <see cref="GlobalCultureInfo.ParseToDateTime"/> does.
/// </summary>
public sealed class StoredDate
{
    private string? _text;
    private DateTime _time;

    public DateTime Read(string? text)
    {
        if (_text is not null && text == _text)
            return _time;
        if (!GlobalCultureInfo.TryParseToDateTime(text, out var time))
            return Calendar.Now;
        (_text, _time) = (text, time);
        return time;
    }
}
