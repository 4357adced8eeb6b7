namespace Updraft.Game.Progression;

/// <summary>
/// Lets the pointer through the focus layer only over the controls it points out, and marks a hole around each.
/// </summary>
public sealed class HoleRaycastPasser : Component
{
    /// <summary>A hole is this much wider and taller than its control, so that the control's rim stays in the light.</summary>
    public const float Margin = 10;

    private readonly Template<Widget> _holeTemplate;
    private readonly Widget _content;
    private readonly EasePool<Widget> _pool;
    private readonly Dictionary<Widget, Widget> _targets = [];

    public HoleRaycastPasser(Template<Widget> holeTemplate, Widget content)
    {
        (_holeTemplate, _content) = (holeTemplate, content);
        _pool = new EasePool<Widget>(
            () => _holeTemplate.Spawn(_content),
            marker => marker.Active = true,
            marker => marker.Active = false);
    }

    /// <summary>The live targets' rectangles on the screen, with the margin.</summary>
    public IEnumerable<Box> Holes => _targets.Keys.Where(target => target.IsLive).Select(target =>
    {
        var box = target.ScreenBox;
        var margin = Margin / 2 * (_content.FindInParents<Canvas>()?.ScaleFactor ?? 1);
        return new Box(box.Min - new Vector2(margin), box.Max + new Vector2(margin));
    });

    public void CreateHole(IEnumerable<Widget> targets)
    {
        foreach (var target in targets)
        {
            if (_targets.ContainsKey(target))
                continue;
            var marker = _pool.Get();
            _targets[target] = marker;
            Follow(marker, target);
        }
    }

    public void Clear()
    {
        _pool.ReleaseAll();
        _targets.Clear();
    }

    /// <summary>
    /// Whether the layer takes a press here. Over a pointed-out control it answers "not valid", and the press goes through.
    /// </summary>
    public bool IsRaycastLocationValid(Vector2 screenPoint) =>
        !_targets.Keys.Any(target => target.IsLive && target.ScreenBox.Contains(screenPoint));

    protected override void OnLateUpdate()
    {
        foreach (var (target, marker) in _targets)
            Follow(marker, target);
    }

    private static void Follow(Widget marker, Widget target)
    {
        // A control that is hidden leaves no mark behind.
        marker.Active = target.IsLive;
        if (!target.IsLive)
            return;
        marker.Place = Place.Sized(target.Width + Margin, target.Height + Margin) with { Pivot = target.Pivot };
        marker.Scale = target.Scale;
        marker.Position = target.Position;
    }
}
