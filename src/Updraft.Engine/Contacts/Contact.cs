namespace Updraft.Engine;

/// <summary>Two hitboxes in their present lives. The one enabled first hears of the other first.</summary>
internal readonly record struct Contact : IComparable<Contact>
{
    // A body stands this far inside what it hit, or rounding would part the two if it stays there.
    private const float Bite = 5e-4f;

    private readonly Hitbox _older;
    private readonly Hitbox _newer;
    private readonly (long Older, long Newer) _serials;

    /// <summary>Of two hitboxes in either order, with their serials as they are now.</summary>
    public Contact(Hitbox one, long oneSerial, Hitbox other, long otherSerial) =>
        (_older, _newer, _serials) = oneSerial < otherSerial
            ? (one, other, (oneSerial, otherSerial))
            : (other, one, (otherSerial, oneSerial));

    /// <summary>Neither has been switched off since, not even for a moment.</summary>
    private bool IsCurrent => _serials == (_older.Serial, _newer.Serial);

    public int CompareTo(Contact other) => _serials.CompareTo(other._serials);

    // The lists of contacts ask these of every contact at every step: the serials tell two lives apart without a trip to either
    // hitbox, and a hitbox is the same one only as the same object.
    public bool Equals(Contact other) =>
        _serials == other._serials && ReferenceEquals(_older, other._older) && ReferenceEquals(_newer, other._newer);

    public override int GetHashCode() => _serials.GetHashCode();

    /// <summary>The fraction of this step at which the two first touch; above 1 if they do not.</summary>
    public float TimeOfImpact() => TimeOfImpact(_older.Outline, _older.Travel, _newer.Outline, _newer.Travel);

    /// <summary>The same, from the shapes and travels of the one enabled first and the other.</summary>
    public static float TimeOfImpact(in Outline older, Vector2 olderTravel, in Outline newer, Vector2 newerTravel)
    {
        var approach = newerTravel - olderTravel;
        return (newer with { Center = newer.Center - approach }).TimeToTouch(older, approach);
    }

    /// <summary>Answers false, and tells nobody, if an earlier listener has undone the contact.</summary>
    public bool Enter()
    {
        if (!IsCurrent)
            return false;
        _older.ForgetTravelIfMoved();
        _newer.ForgetTravelIfMoved();
        var time = TimeOfImpact();
        if (time > 1)
            return false;

        // A shot judges a hit by where it is, and by the end of the step it may be through the block or off the screen.
        var (runner, target) = Pace(_newer) >= Pace(_older) ? (_newer, _older) : (_older, _newer);
        var body = Pace(runner) > 0 ? runner.Body : null;
        var overshoot = (runner.Travel - target.Travel) * (1 - time);
        body?.BackUpToImpact(overshoot.MovedTowards(Vector2.Zero, Bite));
        TellBoth(static (listener, other) => listener.OnContactEnter(other));
        body?.GoOnFromImpact();
        return true;
    }

    public void Exit() => TellBoth(static (listener, other) => listener.OnContactExit(other));

    private static float Pace(Hitbox hitbox) => hitbox.Body is { HasMoved: true } ? hitbox.Travel.LengthSquared() : 0;

    private void TellBoth(Action<IContactListener, Hitbox> call)
    {
        Tell(_older, _newer, call);
        Tell(_newer, _older, call);
    }

    private void Tell(Hitbox own, Hitbox other, Action<IContactListener, Hitbox> call)
    {
        using var listeners = Scratch<IContactListener>.Rent();
        own.Object.Collect(listeners.List);
        if (own.Owner != own.Object)
            own.Owner.Collect(listeners.List);

        foreach (var listener in listeners.List)
        {
            if (IsCurrent && listener is SceneElement { IsRunning: true })
                Guard.Run(call, listener, other);
        }
    }
}
