namespace Updraft.Engine;

/// <summary>
/// Hears, in the fixed step, of the hitboxes on its own object and of those under its object's <see cref="Body"/>. It may switch
/// off, reuse, move or destroy anything: what no longer holds is not delivered.
/// </summary>
public interface IContactListener
{
    /// <summary>A body that ran into the other stands at the point of impact during the call, and then goes on.</summary>
    void OnContactEnter(Hitbox other) { }

    /// <summary>
    /// The two have been apart for a whole step. Switching off or destroying either ends the contact without this call: it has
    /// not gone anywhere.
    /// </summary>
    void OnContactExit(Hitbox other) { }
}
