using System.Collections.Concurrent;
using System.Globalization;

namespace Updraft.Game.Screens;

/// <summary>The engine's log on the screen, newest first.</summary>
public sealed class SceneConsoleLog(Label text) : Component
{
    // Past this the oldest lines go: a label of unbounded text would cost more to lay out each time.
    private const int MostCharacters = 20_000;

    private readonly Label _text = text;
    private readonly ConcurrentQueue<string> _arrived = new();

    public string Text => _text.Text;

    protected override void OnStart()
    {
        // A game that lets no tester in keeps no copy of its log.
        if (DebugPanels.IsAllowed)
            Listen(Log.Received, OnLog);
        _text.Text = "";
    }

    protected override void OnUpdate()
    {
        while (_arrived.TryDequeue(out var line))
        {
            var text = line + _text.Text;
            _text.Text = text.Length > MostCharacters ? text[..MostCharacters] : text;
        }
    }

    // A message may come from another thread, so it waits for the frame.
    private void OnLog(string message, string stackTrace, LogKind kind) =>
        _arrived.Enqueue(string.Format(CultureInfo.InvariantCulture, "({0:F2})->{1}\r\n", Clock.RealTime, message));
}
