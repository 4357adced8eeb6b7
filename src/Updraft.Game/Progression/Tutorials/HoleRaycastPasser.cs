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

    /// <summary>Adds the live targets' rectangles on the screen, with the margin. It runs every frame of a tutorial.</summary>
    public void AddHoles(List<Box> holes)
    {
        var margin = new Vector2(Margin / 2 * (_content.FindInParents<Canvas>()?.ScaleFactor ?? 1));
        foreach (var target in _targets.Keys)
        {
            if (target.IsLive && target.ScreenBox is var box)
                holes.Add(new Box(box.Min - margin, box.Max + margin));
        }
    }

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
    public bool IsRaycastLocationValid(Vector2 screenPoint)
    {
        // The pointer is tested every frame.
        foreach (var target in _targets.Keys)
        {
            if (target.IsLive && target.ScreenBox.Contains(screenPoint))
                return false;
        }
        return true;
    }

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
