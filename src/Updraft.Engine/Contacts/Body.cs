namespace Updraft.Engine;

/// <summary>
/// Moves its object in the fixed step, and has it drawn smoothly in between. The hitboxes on and under the object meet all that
/// lies on the way, nearest first. Nothing stops or deflects a body but the game.
/// </summary>
public sealed class Body : Component
{
    private Vector2? _targetPosition;
    private float? _targetRotation;

    // The last step's move, in the parent's space, so that it stays true while the parent moves on.
    private Vector2 _move;
    private Vector2 _arrival;
    private Vector2 _impact;

    /// <summary>In the world. Setting it is a teleport: nothing on the way is met, and a pending move is dropped.</summary>
    public Vector2 Position
    {
        get => Object.Position;
        set
        {
            Object.Position = value;
            _targetPosition = null;
            Jump();
        }
    }

    /// <summary>World units per second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Teleported or switched since its last move.</summary>
    internal bool HasJumped { get; private set; }

    internal bool HasMoved => _move.LengthSquared() > 0;

    /// <summary>Goes to a world position in the next fixed step, whatever the velocity. Ignored on an inactive object.</summary>
    public void MoveTo(Vector2 position) => _targetPosition = Object.IsLive ? position : null;

    /// <summary>Takes a world rotation in the next fixed step. Ignored on an inactive object.</summary>
    public void TurnTo(float degrees) => _targetRotation = Object.IsLive ? degrees : null;

    /// <summary>For a contact listener: ends this step's move at the point of impact, so nothing behind it is met.</summary>
    public void StopAtImpact() => Jump();

    protected override void OnEnable()
    {
        Jump();
        Contacts.Bodies.Add(this);
    }

    protected override void OnDisable()
    {
        (_targetPosition, _targetRotation) = (null, null);
        Jump();
        Contacts.Forget(Contacts.Bodies, this);
    }

    internal void Move()
    {
        var departure = Object.LocalPosition;
        if (_targetRotation is { } rotation)
            Object.Rotation = rotation;
        if (_targetPosition is { } position)
            Object.Position = position;
        else if (Velocity != Vector2.Zero)
            Object.Position += Velocity * Clock.FixedStep;

        (_targetPosition, _targetRotation, HasJumped) = (null, null, false);
        _arrival = Object.LocalPosition;
        _move = _arrival - departure;
    }

    internal void BackUpToImpact(Vector2 overshoot)
    {
        Object.Position -= overshoot;
        _impact = Object.LocalPosition;
    }

    internal void GoOnFromImpact()
    {
        if (HasJumped || Object.LocalPosition != _impact)
            Jump();
        else
            Object.LocalPosition = _arrival;
    }

    internal void Interpolate()
    {
        var lag = Vector2.Zero;
        if (HasMoved)
        {
            // What the game has taken back since is not shown, or a ship held against the screen's edge would tremble.
            var takenBack = Maths.Clamp01(Vector2.Dot(_arrival - Object.LocalPosition, _move) / _move.LengthSquared());
            lag = _move * (1 - takenBack) * (1 - Clock.StepFraction);
        }
        Object.DrawOffset = -Vector2.TransformNormal(lag, Object.Parent?.ToWorld ?? Matrix3x2.Identity);
    }

    private void Jump() => (HasJumped, _move, Object.DrawOffset) = (true, Vector2.Zero, Vector2.Zero);
}
