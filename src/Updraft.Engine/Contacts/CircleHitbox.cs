namespace Updraft.Engine;

/// <summary>Stays round under an uneven scale, by taking the larger one.</summary>
public sealed class CircleHitbox : Hitbox
{
    /// <summary>In local units.</summary>
    public float Radius { get; set => Refile(ref field, value); } = 0.5f;

    internal override Outline Outline
    {
        get
        {
            var toWorld = Object.ToWorld;
            var scale = MathF.Sqrt(Math.Max(toWorld.X.LengthSquared(), toWorld.Y.LengthSquared()));
            return new Outline(Vector2.Transform(Offset, toWorld), Radius: Radius * scale);
        }
    }
}
