/*
 * Makes templates for the engine's plume with its sparks and for the chip's sparkles. The grade,
 * from 0 to 4, is captured by the delegate that builds the views, and ItemCatalogue passes each
 * item's own.
 */
using Updraft.Game.Equipment;

namespace Updraft.Game.Content;

/// <summary>What engines and chips show on the ship, in ship sizes from its nozzle. Both grow with the grade.</summary>
public static class ShipEffects
{
    private static readonly Sprite Plume = new("gear/engines/plume");

    public static Template<ShipTrail> Engine(int grade) => new(() =>
    {
        // From 1.1 at grade 0 to 2.1 at grade 4. Placing the centre half a length down keeps the
        // plume's upper end at the nozzle while it grows.
        var length = 1.1f + 0.25f * grade;
        var plume = new SpriteView(Plume)
        {
            LocalPosition = new Vector2(0, -length / 2),
            Size = new Vector2(0.34f + 0.03f * grade, length),
            Stretches = true,
            Layer = SortingLayers.PlayerID,
            Order = -1,
        };
        // One order below the plume, so the sparks are drawn behind it. Their rate goes from 12 at
        // grade 0 to 44 at grade 4.
        return new ShipTrail(plume, new Particles(Shapes.Disc)
        {
            Layer = SortingLayers.PlayerID,
            Order = -2,
            Glows = true,
            PlaysOnEnable = true,
            Rate = 12 + 8 * grade,
            Area = new Vector2(0.24f, 0.1f),
            Direction = (168, 192),
            Speed = (2, 3.5f),
            Lifetime = (0.35f, 0.7f),
            Size = (0.05f, 0.12f),
            SizeOverLife = Curve.Smooth((0, 1), (1, 0)),
        });
    });

    /// <summary>
    /// The rate goes from 6 to 22 and the largest size from 0.26 to 0.38.
    /// </summary>
    public static Template<Particles> Chip(int grade) => new(() => new Particles(Shapes.Sparkle)
    {
        LocalPosition = new Vector2(0, 0.45f),
        Layer = SortingLayers.PlayerID,
        Order = 2,
        Glows = true,
        PlaysOnEnable = true,
        Rate = 6 + 4 * grade,
        Area = new Vector2(1.3f, 1.3f),
        Direction = 180,
        Speed = (0.2f, 0.6f),
        Lifetime = (0.5f, 0.9f),
        Size = (0.16f, 0.26f + 0.03f * grade),
        Spin = (-90, 90),
        SizeOverLife = Curve.Smooth((0, 0), (0.3f, 1), (1, 0)),
    });
}
