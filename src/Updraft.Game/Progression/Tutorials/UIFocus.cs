namespace Updraft.Game.Progression;

/// <summary>
/// Dims the whole screen but for holes over the controls that a tutorial wants pressed, and lets presses through those alone.
/// It belongs to the hub's scene and goes with it, so a reload never leaves the screen blocked.
/// </summary>
public sealed partial class UIFocus : Singleton<UIFocus>, ISingletonAvtoCreateDisable
{
    private const float FadeTime = 0.2f;
    private const float DimAlpha = 0.78f;

    private readonly Widget _layer;
    private readonly Widget _dim;
    private readonly HoleRaycastPasser _passer;
    private readonly List<Picture> _shades = [];

    // The shading runs every frame while the layer shows, so it keeps its lists.
    private readonly List<Box> _holes = [];
    private readonly List<float> _edges = [];
    private Widget[] _targets = [];
    private bool _isShown;

    /// <summary>The layer stops every press outside the holes.</summary>
    public static bool IsBlocking => Existing is { } focus && !focus._layer.IgnoresPointer;

    /// <summary>What the holes are over now.</summary>
    public static IReadOnlyList<Widget> Targets => Existing?._targets ?? [];

    public static void ShowHole(params Widget[] targets) => Existing?.Show(targets);

    public static void Clear() => Existing?.Hide();

    protected override void InitializationSingleton()
    {
        _layer.KillTweens();
        (_targets, _isShown, _layer.Opacity, _layer.IgnoresPointer) = ([], false, 0, true);
        _passer.Clear();
    }

    protected override void OnLateUpdate()
    {
        // A control that went away some other way, say by the back key, that a popup now covers, such as a purchase's result,
        // or that is locked, must not leave the player shut out: the dimming waits until it can be pressed again.
        if (_targets.Length > 0 && _targets.Any(IsReachable) != _isShown)
            FadeTo(!_isShown);
        if (_layer.Opacity > 0)
            Shade();
    }

    /// <summary>Live, and a press at its middle reaches it, or the control around it, through the hole, and works it.</summary>
    private static bool IsReachable(Widget target) =>
        target.IsLive && Canvas.WidgetAt(target.ScreenBox.Center) is { } hit && (hit.IsWithin(target) || target.IsWithin(hit))
        && hit.FindInParents<Control>() is not { Interactable: false };

    private void Show(Widget[] targets)
    {
        _targets = targets;
        _passer.Clear();
        _passer.CreateHole(targets);
        FadeTo(shown: true);
        OnLateUpdate();
    }

    private void Hide()
    {
        _targets = [];
        _passer.Clear();
        FadeTo(shown: false);
    }

    /// <summary>Blocks at once when shown; stops blocking only once it has faded out.</summary>
    private void FadeTo(bool shown)
    {
        _isShown = shown;
        _layer.KillTweens();
        if (shown)
        {
            _layer.IgnoresPointer = false;
            _layer.TweenOpacity(1, FadeTime).Unscaled();
        }
        else
        {
            _layer.TweenOpacity(0, FadeTime).Unscaled().OnComplete(() => _layer.IgnoresPointer = true);
        }
    }

    /// <summary>Covers the layer with plain rectangles everywhere but in the holes: band by band, between the holes' edges.</summary>
    private void Shade()
    {
        var bounds = _dim.LocalBox;
        _holes.Clear();
        _passer.AddHoles(_holes);
        _edges.Clear();
        _edges.Add(bounds.Min.Y);
        _edges.Add(bounds.Max.Y);
        for (var i = _holes.Count - 1; i >= 0; i--)
        {
            var hole = new Box(_dim.WorldToLocal(_holes[i].Min), _dim.WorldToLocal(_holes[i].Max)).Intersect(bounds);
            if (hole.Width > 0 && hole.Height > 0)
            {
                _holes[i] = hole;
                _edges.Add(hole.Min.Y);
                _edges.Add(hole.Max.Y);
            }
            else
            {
                _holes.RemoveAt(i);
            }
        }
        _holes.Sort(ByLeftEdge);
        _edges.Sort();

        var used = 0;
        for (var band = 0; band + 1 < _edges.Count; band++)
        {
            var (bottom, top) = (_edges[band], _edges[band + 1]);
            if (top <= bottom)
                continue;
            var left = bounds.Min.X;
            foreach (var hole in _holes)
            {
                if (hole.Min.Y >= top || hole.Max.Y <= bottom)
                    continue;
                if (hole.Min.X > left)
                    Cover(new Box(left, bottom, hole.Min.X, top));
                left = Math.Max(left, hole.Max.X);
            }
            if (left < bounds.Max.X)
                Cover(new Box(left, bottom, bounds.Max.X, top));
        }
        for (var i = used; i < _shades.Count; i++)
            _shades[i].Active = false;

        void Cover(Box box)
        {
            if (used == _shades.Count)
                _shades.Add(_dim.AddChild(new Picture(Sprite.Solid) { Color = Palette.Dim.WithAlpha(DimAlpha) }));
            var shade = _shades[used++];
            shade.Active = true;
            shade.Place = Place.At(Anchor.BottomLeft, box.Min.X - bounds.Min.X, box.Min.Y - bounds.Min.Y, box.Width, box.Height);
        }
    }

    private static int ByLeftEdge(Box one, Box other) => one.Min.X.CompareTo(other.Min.X);
}
