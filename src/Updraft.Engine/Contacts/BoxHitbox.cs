/*
 * Outlines a box that turns and scales with its object, worked out afresh at each read.
 */
namespace Updraft.Engine;

public sealed class BoxHitbox : Hitbox
{
    /// <summary>In local units.</summary>
    public Vector2 Size { get; set => Refile(ref field, value); } = Vector2.One;

    internal override Outline Outline
    {
        get
        {
            var toWorld = Object.ToWorld;
            // Half sides along the object's axes: unscaled, Size (4, 2) gives 2 and 1.
            return new Outline(Vector2.Transform(Offset, toWorld), toWorld.X * (Size.X / 2), toWorld.Y * (Size.Y / 2));
        }
    }
}
