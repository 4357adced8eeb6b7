namespace Updraft.Engine;

/// <summary>
/// A shape that follows its object's place, turn and scale. Two make contact when at least one is a trigger, their layers meet
/// and they are not parts of one thing. Nothing is ever pushed apart.
/// </summary>
public abstract class Hitbox : Component
{
    // Parents and updates move things too, and an edge that climbs with the camera must not hop over a shot. So a short move
    // between two steps counts as travel. A longer one can only be a relocation.
    private const float LongestCarry = 1;

    private static long _lastSerial;

    private Vector2? _restedAt;
    private Vector2 _start;

    public bool IsTrigger { get; set; }
    /// <summary>The overlap grid files the layer with the hitbox, so it must hear of a change.</summary>
    public ContactLayer Layer { get; set => Refile(ref field, value); } = ContactLayer.Default;

    /// <summary>In local units.</summary>
    public Vector2 Offset { get; set => Refile(ref field, value); }

    /// <summary>In the world, as things stand now.</summary>
    public Box Bounds => Outline.Bounds;

    /// <summary>The part of the game that answers for this hitbox, if it has said so: what a question finds is mostly wanted
    /// for it, and a search of the object's components for each find would cost more than the question. The overlap grid
    /// files it with the hitbox.</summary>
    public Component? Holder { get; set => Refile(ref field, value); }

    /// <summary>New at every enabling, which tells one life of a pooled object from the next. Zero while switched off.</summary>
    internal long Serial { get; private set; }

    internal Body? Body { get; private set; }

    /// <summary>The thing that this is a part of.</summary>
    internal SceneObject Owner => Body?.Object ?? Object;

    /// <summary>The way it came in this step.</summary>
    internal Vector2 Travel { get; private set; }

    internal abstract Outline Outline { get; }

    /// <summary>The overlap grid's laying in which this was set aside, so that it is set aside once.</summary>
    internal long AsideIn { get; set; }

    /// <summary>Where in the grid's list of those set aside.</summary>
    internal int AsideAt { get; set; }

    /// <summary>The overlap grid's laying that filed this, and where.</summary>
    internal long FiledIn { get; set; }

    internal int FiledAt { get; set; }

    protected sealed override void OnEnable()
    {
        Serial = ++_lastSerial;
        _restedAt = null;
        Contacts.Hitboxes.Add(this);
        Object.CarriesHitbox = true;
        OverlapGrid.Moved(Object);
    }

    protected sealed override void OnDisable()
    {
        Serial = 0;
        OverlapGrid.SwitchedOff(this);
        Contacts.Forget(Contacts.Hitboxes, this);
        Object.CarriesHitbox = Object.ComponentList.Exists(static element => element is Hitbox { Serial: not 0 });
    }

    /// <summary>For a change of what the overlap grid files with the hitbox: its shape, layer or holder.</summary>
    private protected void Refile<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;
        stored = value;
        if (Serial != 0)
            OverlapGrid.Moved(Object);
    }

    internal void BeginTravel()
    {
        Body = Object.FindInParents<Body>();
        _start = Owner.Position;
        if (_restedAt is { } before && Body is not { HasJumped: true } && Vector2.Distance(before, _start) <= LongestCarry)
            _start = before;
    }

    internal void EndTravel()
    {
        _restedAt = Owner.Position;
        Travel = Owner.Position - _start;
    }

    /// <summary>What a listener has put somewhere else did not travel there.</summary>
    internal void ForgetTravelIfMoved()
    {
        if (Owner.Position != _restedAt)
            (_restedAt, Travel) = (Owner.Position, Vector2.Zero);
    }
}
