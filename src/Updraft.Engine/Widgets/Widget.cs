namespace Updraft.Engine;

/// <summary>
/// A rectangle of the interface, anchored in its parent, with y up. It is seen only below a <see cref="Canvas"/>.
/// </summary>
public class Widget(string name = "") : SceneObject(name)
{
    private Place _place = Place.Fill();
    private bool? _catchesPointer;

    /// <summary>Unless it is told otherwise, a widget fills its parent.</summary>
    public Place Place { get => _place; set => Change(ref _place, value); }

    public Vector2 AnchorMin { get => Place.AnchorMin; set => Place = Place with { AnchorMin = value }; }
    public Vector2 AnchorMax { get => Place.AnchorMax; set => Place = Place with { AnchorMax = value }; }
    public Vector2 Pivot { get => Place.Pivot; set => Place = Place with { Pivot = value }; }

    /// <summary>The anchored position.</summary>
    public Vector2 Offset { get => Place.Offset; set => Place = Place with { Offset = value }; }

    public Vector2 Size
    {
        get => AnchoredSize + Place.Extent;
        set => Place = Place with { Extent = value - AnchoredSize };
    }

    public float Width { get => Size.X; set => Size = Size.WithX(value); }
    public float Height { get => Size.Y; set => Size = Size.WithY(value); }

    public sealed override Vector2 LocalPosition
    {
        get => AnchorPoint + Offset;
        set => Offset = value - AnchorPoint;
    }

    /// <summary>The rectangle around the pivot, in the widget's own units.</summary>
    public Box LocalBox
    {
        get
        {
            var size = Size;
            return new Box(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    public Box ScreenBox => LocalBox.Transform(ToWorld);

    /// <summary>Fades this widget with all its children.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Children are seen and hit only inside this widget.</summary>
    public bool Clips { get; init; }

    /// <summary>Lays out the active children, at the end of every frame.</summary>
    public Arrangement? Arrangement { get; init; }

    /// <summary>The parent's arrangement leaves this widget where it is.</summary>
    public bool IgnoresArrangement { get; set; }

    /// <summary>Whether the pointer stops here. Unless set, it stops at any widget that handles it.</summary>
    public bool CatchesPointer
    {
        get => _catchesPointer ?? PointerRouter.Handles<IPointerHandler>(this);
        set => _catchesPointer = value;
    }

    /// <summary>The pointer passes through this widget and all its children.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Where this answers false for a point on the screen, the pointer passes through the whole branch.</summary>
    public Predicate<Vector2>? HitFilter { get; set; }

    private Vector2 AnchoredSize =>
        AnchorMin != AnchorMax && Parent is Widget parent ? parent.Size * (AnchorMax - AnchorMin) : Vector2.Zero;

    private Vector2 AnchorPoint =>
        Parent is Widget parent ? parent.LocalBox.At(Vector2.Lerp(AnchorMin, AnchorMax, Pivot)) : Vector2.Zero;

    public bool Contains(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToWorld, out var toLocal) && LocalBox.Contains(Vector2.Transform(screenPoint, toLocal));

    /// <summary>Lays out this branch now, for code that needs a size or a position before the frame ends.</summary>
    public void LayOut()
    {
        Arrangement?.Prepare(this);
        LayOutChildren(this);
        Arrangement?.Apply(this);
        OnLayOut();
    }

    /// <summary>Runs after the children have been laid out.</summary>
    private protected virtual void OnLayOut() { }

    internal virtual void Draw(DrawList list) { }

    private static void LayOutChildren(SceneObject parent)
    {
        // By index, because a scroll listener may add or move objects on the way.
        for (var i = 0; i < parent.Children.Length; i++)
        {
            if (parent.Children[i] is not { Active: true } child)
                continue;
            if (child is Widget widget)
                widget.LayOut();
            else
                LayOutChildren(child);
        }
    }
}
