namespace Updraft.Engine;

/// <summary>The bodies and hitboxes that are switched on: their fixed step, and questions about where they are.</summary>
public static partial class Contacts
{
    private static readonly List<(float Time, Contact Contact)> Found = [];
    private static readonly List<(float Time, Contact Contact)> Entering = [];
    private static readonly List<Contact> Leaving = [];
    private static HashSet<Contact> _touching = [];
    private static HashSet<Contact> _touchedBefore = [];

    internal static List<Body> Bodies { get; } = [];
    internal static List<Hitbox> Hitboxes { get; } = [];

    internal static void Step()
    {
        OverlapGrid.Drop();
        foreach (var hitbox in Hitboxes)
            hitbox.BeginTravel();
        foreach (var body in Bodies)
            body.Move();
        foreach (var hitbox in Hitboxes)
            hitbox.EndTravel();

        FindChanges();
        DeliverChanges();
    }

    /// <summary>Takes one out of its list. A shot goes soon after it came, behind the whole field: the search starts at the end.</summary>
    internal static void Forget<T>(List<T> list, T item)
        where T : class
    {
        var at = list.LastIndexOf(item);
        if (at >= 0)
            list.RemoveAt(at);
    }

    internal static void Interpolate()
    {
        foreach (var body in Bodies)
            body.Interpolate();
    }

    // A contact lasts while the two touch at any time of a step. So a shot that has overshot an edge and is sent back
    // through it is still in the same contact, and is not turned round a second time.
    private static void FindChanges()
    {
        (_touchedBefore, _touching) = (_touching, _touchedBefore);
        ContactSearch.Run(Hitboxes, Found);
        foreach (var found in Found)
        {
            if (_touchedBefore.Remove(found.Contact))
                _touching.Add(found.Contact);
            else
                Entering.Add(found);
        }
        foreach (var contact in _touchedBefore)
            Leaving.Add(contact);
        _touchedBefore.Clear();
        Found.Clear();
    }

    private static void DeliverChanges()
    {
        Leaving.Sort();
        foreach (var contact in Leaving)
            contact.Exit();
        Leaving.Clear();

        Entering.Sort();
        foreach (var (_, contact) in Entering)
        {
            if (contact.Enter())
                _touching.Add(contact);
        }
        Entering.Clear();
    }
}
