namespace Updraft.Game.Equipment;

/// <summary>Flies item cells across the screen: each rises a little, hangs for a moment and darts to its target.</summary>
public sealed class UIItemAnimation : Component
{
    /// <summary>A full batch of chests, and an item that is being equipped.</summary>
    private const int PoolSize = UIChestOpen.MaxAtOnce + 1;

    /// <summary>As a share of the screen's height.</summary>
    private const float Rise = 0.05f;

    private const float RisenScale = 1.25f;
    private const float HangTime = 0.1f;

    private static UIItemAnimation? _instance;

    private readonly Widget _rect;
    private readonly UIItem[] _itemsAnim;
    private readonly float _speed = 1;
    private readonly float _scaleFactor = 1;
    private readonly Curve _progressStep = Curve.Smooth((0, 0), (1, 1));

    public UIItemAnimation()
    {
        _itemsAnim = [.. Enumerable.Range(0, PoolSize).Select(_ => new UIItem { Object = { Active = false } })];
        AttachTo(_rect = new Widget("Flights") { IgnoresPointer = true, Children = [.. _itemsAnim.Select(cell => cell.Object)] });
    }

    /// <summary>Phases per second; a flight has two.</summary>
    public float Speed { init => _speed = value; }

    /// <summary>The size on landing, relative to the target's.</summary>
    public float ScaleFactor { init => _scaleFactor = value; }

    /// <summary>The start is hidden until the landing. With no cell to spare, the item lands at once.</summary>
    public static void ShowAnim(Item item, Widget start, Widget end, Action? ending, float delay = 0)
    {
        if (!_instance.Exists() || Array.Find(_instance._itemsAnim, cell => !cell.Object.Active) is not { } flyer)
        {
            ending?.Invoke();
            return;
        }
        flyer.SetItem(null, item, isSelected: false, isClick: false);
        _instance.StartRoutine(_instance.Fly(flyer.Rect, start, end, ending, delay));
    }

    /// <summary>Stops every flight, without its ending.</summary>
    public static void Hide() => _instance.OrNull()?.StopFlights();

    protected override void OnEnable() => _instance = this;

    protected override void OnDisable() => StopFlights();

    private void StopFlights()
    {
        StopRoutines();
        foreach (var cell in _itemsAnim)
            cell.Object.Active = false;
    }

    private IEnumerable<Wait> Fly(Widget flyer, Widget start, Widget end, Action? ending, float delay)
    {
        var from = PoseOver(start, flyer);
        var top = new Pose(from.Position + new Vector2(0, Rise * _rect.Height), from.Scale * RisenScale);
        var to = PoseOver(end, flyer);
        to = to with { Scale = to.Scale * _scaleFactor };

        (start.Active, flyer.Active) = (false, true);
        Blend(flyer, from, top, 0);
        if (delay > 0)
            yield return Wait.Seconds(delay);
        foreach (var frame in Move(flyer, from, top))
            yield return frame;
        yield return Wait.Seconds(HangTime);
        foreach (var frame in Move(flyer, top, to))
            yield return frame;

        flyer.Active = false;
        start.OrNull()?.Active = true;
        ending?.Invoke();
    }

    private IEnumerable<Wait> Move(Widget flyer, Pose from, Pose to)
    {
        for (var progress = 0f; progress < 1;)
        {
            progress += Clock.Delta * _speed;
            Blend(flyer, from, to, _progressStep.Evaluate(progress));
            yield return Wait.Frame;
        }
    }

    private static void Blend(Widget flyer, Pose from, Pose to, float share) => (flyer.LocalPosition, flyer.Scale) =
        (Vector2.Lerp(from.Position, to.Position, share), new Vector2(float.Lerp(from.Scale, to.Scale, share)));

    /// <summary>In this component's own space, so that a flight moves along with it.</summary>
    private Pose PoseOver(Widget place, Widget flyer) =>
        new(_rect.WorldToLocal(place.ScreenBox.Center), place.ScreenBox.Width / (flyer.Width * _rect.WorldScale.X));

    private readonly record struct Pose(Vector2 Position, float Scale);
}
