using Updraft.Game.Ship;

namespace Updraft.Game.Content;

/// <summary>The trails that a shot carries, of which the equipped item's rarity picks one.</summary>
public static class ShotTrails
{
    /// <summary>From Standard up: each is longer, and the rarer ones throw sparks.</summary>
    public static TrailEffects[] Build() =>
    [
        Trail(length: 0.9f, sparksPerSecond: 0),
        Trail(length: 1.1f, sparksPerSecond: 0),
        Trail(length: 1.3f, sparksPerSecond: 8),
        Trail(length: 1.5f, sparksPerSecond: 14),
        Trail(length: 1.8f, sparksPerSecond: 22),
    ];

    private static TrailEffects Trail(float length, float sparksPerSecond)
    {
        var image = new SpriteView
        {
            LocalPosition = new Vector2(0, -length / 2),
            Size = new Vector2(0.32f, length),
            Stretches = true,
            Layer = SortingLayers.ProjectileID,
            Order = -1,
        };
        var trail = new TrailEffects([image], sparksPerSecond > 0 ? [Sparks(sparksPerSecond)] : []);

        // At full length from the start, it would stick out behind the ship.
        trail.Object.Add(new ScaleShowEffect(trail.Object));
        return trail;
    }

    private static Particles Sparks(float rate) => new(Shapes.Sparkle)
    {
        Layer = SortingLayers.ProjectileID,
        Order = -2,
        Glows = true,
        InWorld = true,
        Capacity = 12,
        Rate = rate,
        Speed = (0.3f, 1),
        Lifetime = (0.2f, 0.4f),
        Size = (0.14f, 0.28f),
        SizeOverLife = Curve.Smooth((0, 1), (1, 0)),
    };
}
