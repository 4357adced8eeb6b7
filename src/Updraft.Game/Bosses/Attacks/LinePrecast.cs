using Updraft.Game.Patterns;
using Updraft.Game.Run;

namespace Updraft.Game.Bosses;

/// <summary>A band from a growing shot down the screen, which shows the lane to leave. It goes with its pattern.</summary>
public sealed class LinePrecast : Component
{
    private readonly LineView _line;
    private PatternBlock? _pattern;
    private float _percent;
    private Subscription _patternGone;

    public LinePrecast(LineView line) => AttachTo(_line = line);

    public void StartShow(PatternBlock pattern)
    {
        StopListening();
        (_pattern, _percent) = (pattern, 0);
        _patternGone = pattern.OnDestroyPatternMe.Subscribe(OnPatternGone);
    }

    /// <summary>How far the band reaches towards the bottom of the screen.</summary>
    public void SetPercent(float percent) => _percent = percent;

    protected override void OnUpdate()
    {
        if (!_pattern.Exists())
        {
            Object.Destroy();
            return;
        }

        var start = _pattern.Object.Position + Vector2.UnitY * (_pattern.SizeY * Arena.Cell / 2);
        _line.From = start;
        _line.To = Vector2.Lerp(start, start.WithY(CameraBounds.GetDownY()), Maths.Clamp01(_percent));
        _line.Width = _pattern.SizeX * _pattern.Object.Scale.X * Arena.Cell;
    }

    protected override void OnDestroy() => StopListening();

    private void OnPatternGone(PatternBlock pattern) => Object.Destroy();

    private void StopListening() => _patternGone.Cancel();
}
