namespace Updraft.Engine;

/// <summary>
/// A band along the way its object has just come. It starts afresh when enabled, so pooled shots leave no streak.
/// </summary>
public sealed class TrailView : Ribbon
{
    private const int Samples = 12;

    private readonly (Vector2 Position, double Time)[] _past = new (Vector2, double)[Samples + 1];
    private int _count;

    public TrailView() => Fade = Gradient.FadeOut;

    /// <summary>How long a point lasts, in game time.</summary>
    public float Lifetime { get; set; } = 0.2f;

    public void Clear() => _count = 0;

    protected override void OnEnable() => Clear();

    protected override void OnLateUpdate()
    {
        if (_count > 0 && Clock.PreciseTime - _past[0].Time < Lifetime / Samples)
            return;
        Array.Copy(_past, 0, _past, 1, Samples);
        _past[0] = (DrawnPosition, Clock.PreciseTime);
        _count = Math.Min(_count + 1, _past.Length);
    }

    internal override void Draw(DrawList list)
    {
        Span<Vector2> points = stackalloc Vector2[_past.Length + 1];
        var newer = (Position: DrawnPosition, Time: Clock.PreciseTime);
        var oldest = newer.Time - Lifetime;
        var count = 0;
        points[count++] = newer.Position;
        for (var i = 0; i < _count && newer.Time > oldest; newer = _past[i++])
        {
            // The last piece is cut where it expires, so the tail glides instead of jumping from sample to sample.
            var alive = _past[i].Time >= oldest ? 1 : (float)((newer.Time - oldest) / (newer.Time - _past[i].Time));
            var point = Vector2.Lerp(newer.Position, _past[i].Position, alive);
            if (point != points[count - 1])
                points[count++] = point;
        }

        list.Transform = list.View;
        DrawAlong(list, points[..count]);
    }
}
