/*
 * Outlines a segment by its world-space middle and half its extent.
 */
namespace Updraft.Engine;

/// <summary>A line without thickness between two local points.</summary>
public sealed class EdgeHitbox(Vector2 from, Vector2 to) : Hitbox
{
    public Vector2 From { get; set => Refile(ref field, value); } = from;
    public Vector2 To { get; set => Refile(ref field, value); } = to;

    /// <summary>
    /// From (0, 0) to (4, 2) has half (2, 1), a direction, so the object's translation must stay
    /// out.
    /// </summary>
    internal override Outline Outline =>
        new(Object.LocalToWorld(Offset + (From + To) / 2), Vector2.TransformNormal((To - From) / 2, Object.ToWorld));
}
