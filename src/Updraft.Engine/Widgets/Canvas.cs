namespace Updraft.Engine;

/// <summary>
/// The top of an interface tree. It covers the screen and draws its branch in hierarchy order, above the world. Keep it at the
/// top of the scene, or under plain objects that stay at the origin.
/// </summary>
public sealed class Canvas : Widget
{
    private static readonly List<Canvas> BackToFront = [];

    public Canvas(string name = "Canvas")
        : base(name) => Fit();

    /// <summary>Higher canvases are drawn over lower ones, and get the pointer first.</summary>
    public int Order { get; init; }

    /// <summary>The screen size that the layout was made for.</summary>
    public Vector2 ReferenceSize
    {
        get;
        init
        {
            field = value;
            Fit();
        }
    } = Display.Size;

    /// <summary>0 scales the reference to the screen's width, 1 to its height.</summary>
    public float Match
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    }

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor => Scale.X;

    /// <summary>The topmost widget that catches the pointer at a point of the screen.</summary>
    public static Widget? WidgetAt(Vector2 screenPoint)
    {
        if (!Display.Bounds.Contains(screenPoint))
            return null;
        for (var i = BackToFront.Count - 1; i >= 0; i--)
        {
            if (Hit(BackToFront[i], screenPoint) is { } hit)
                return hit;
        }
        return null;
    }

    internal static void LayOutAll()
    {
        for (var i = 0; i < BackToFront.Count; i++)
            Guard.Run(static canvas => canvas.LayOut(), BackToFront[i]);
    }

    internal static void PaintAll(DrawList list)
    {
        list.View = Matrix3x2.Identity;
        foreach (var canvas in BackToFront)
            Paint(canvas, list);
    }

    protected override void OnEnable() => BackToFront.Insert(BackToFront.FindLastIndex(other => other.Order <= Order) + 1, this);

    protected override void OnDisable() => BackToFront.Remove(this);

    private static Widget? Hit(SceneObject branch, Vector2 point)
    {
        var widget = branch as Widget;
        if (widget is not null && (widget.IgnoresPointer || widget.Clips && !widget.Contains(point)))
            return null;
        if (widget?.HitFilter?.Invoke(point) == false)
            return null;

        for (var i = branch.Children.Length - 1; i >= 0; i--)
        {
            if (branch.Children[i] is { Active: true } child and not Canvas && Hit(child, point) is { } hit)
                return hit;
        }
        return widget is { CatchesPointer: true } && widget.Contains(point) ? widget : null;
    }

    private static void Paint(SceneObject branch, DrawList list)
    {
        var (opacity, clip) = (list.Opacity, list.Clip);
        list.Transform = branch.ToWorld;
        if (branch is Widget widget)
        {
            if (widget.Opacity <= 0)
                return;
            list.Opacity *= widget.Opacity;
            Guard.Run(static (widget, list) => widget.Draw(list), widget, list);
            if (widget.Clips)
                list.ClipTo(widget.ScreenBox);
        }
        else if (branch is Visual { Visible: true } visual)
        {
            Guard.Run(static (visual, list) => visual.Draw(list), visual, list);
        }

        foreach (var child in branch.Children)
        {
            if (child.Active && child is not Canvas)
                Paint(child, list);
        }
        (list.Opacity, list.Clip) = (opacity, clip);
    }

    private void Fit()
    {
        var ratio = Display.Size / ReferenceSize;
        var scale = MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match);
        Scale = new Vector2(scale);
        Place = new Place(Vector2.Zero, Vector2.Zero, Anchor.Center, Display.Size / 2, Display.Size / scale);
    }
}
