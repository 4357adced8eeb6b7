namespace Updraft.Engine;

/// <summary>A window onto larger content, moved by dragging, by the wheel or by a bar. It runs in real time.</summary>
public class ScrollView : Widget, IDragHandler, IWheelHandler
{
    private const float WheelStep = 160;
    private const float Friction = 3.5f;
    private const float RestSpeed = 5;

    /// <summary>How quickly, per second, the fling speed follows the hand.</summary>
    private const float Responsiveness = 25;

    private float _velocity;
    private float _dragged;
    private bool _isDragging;
    private bool _isMovingBar;

    /// <param name="content">Anchor it at the top, or the left, so that it stays put when it grows.</param>
    public ScrollView(Widget content, string name = "")
        : base(name)
    {
        Clips = true;
        Content = AddChild(content);
    }

    public Signal Scrolled { get; } = new();

    public Widget Content { get; }
    public bool IsHorizontal { get; init; }

    /// <summary>Follows the view, and moves it. It can stand anywhere in the tree.</summary>
    public ScrollBar? Bar
    {
        get;
        init
        {
            field = value;
            value?.Changed.Subscribe(OnBarMoved);
        }
    }

    /// <summary>1 shows the top, or the right end; 0 the other end.</summary>
    public float Value
    {
        get => Range > 0 ? Maths.Clamp01(Hidden / Range) : IsHorizontal ? 0 : 1;
        set
        {
            Content.LayOut();
            _velocity = 0;
            Move(Hidden - value * Range);
        }
    }

    private Vector2 Along => IsHorizontal ? Vector2.UnitX : Vector2.UnitY;
    private float Range => Vector2.Dot(Content.Size - Size, Along);

    /// <summary>How much content lies below, or left of, the window.</summary>
    private float Hidden => Vector2.Dot(LocalBox.Min - Content.LocalPosition - Content.LocalBox.Min, Along);

    void IDragHandler.OnPotentialDrag(Pointer pointer) => _velocity = 0;

    void IDragHandler.OnBeginDrag(Pointer pointer) => _isDragging = true;

    void IDragHandler.OnDrag(Pointer pointer)
    {
        var distance = Vector2.Dot(WorldToLocal(pointer.Position) - WorldToLocal(pointer.Position - pointer.Delta), Along);
        _dragged += distance;
        Move(distance);
    }

    void IDragHandler.OnEndDrag(Pointer pointer) => _isDragging = false;

    // The push that friction brings to rest after exactly one step.
    void IWheelHandler.OnWheel(float notches) => _velocity += notches * WheelStep * Friction * (IsHorizontal ? 1 : -1);

    protected override void OnDisable() => (_velocity, _isDragging) = (0, false);

    protected override void OnLateUpdate()
    {
        var seconds = Clock.RealDelta;
        if (_isDragging && seconds > 0)
        {
            _velocity = float.Lerp(_dragged / seconds, _velocity, MathF.Exp(-Responsiveness * seconds));
        }
        else if (Math.Abs(_velocity) > RestSpeed)
        {
            var slowed = _velocity * MathF.Exp(-Friction * seconds);
            var distance = (_velocity - slowed) / Friction;
            _velocity = Move(distance) ? slowed : 0;
        }
        _dragged = 0;
    }

    private protected override void OnLayOut()
    {
        Move(0);
        if (Bar is null)
            return;
        Bar.HandleSize = Range > 0 ? 1 - Range / Vector2.Dot(Content.Size, Along) : 1;
        _isMovingBar = true;
        Bar.Value = Value;
        _isMovingBar = false;

        // The bar may have had its turn in this frame already.
        Bar.LayOut();
    }

    private void OnBarMoved(float value)
    {
        if (!_isMovingBar)
            Value = value;
    }

    /// <summary>Moves the content as far as it can go, and answers whether that was all the way.</summary>
    private bool Move(float distance)
    {
        var wanted = Hidden - distance;

        // Content that fits rests at the top, or the left.
        var allowed = Range > 0 ? Math.Clamp(wanted, 0, Range) : IsHorizontal ? 0 : Range;
        if (Math.Abs(Hidden - allowed) > 0.01f)
        {
            Content.Offset += Along * (Hidden - allowed);
            Scrolled?.Invoke();
        }
        return wanted == allowed;
    }
}
