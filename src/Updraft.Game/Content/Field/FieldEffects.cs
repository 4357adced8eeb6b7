/*
 * Sets up the particles and the wave that Field.Build puts into the main scene. Each call makes
 * new objects.
 */
using Updraft.Game.Run;

namespace Updraft.Game.Content;

public static class FieldEffects
{
    /// <summary>
    /// All three play in the world on the bonus layer. The explosion keeps growing, to 1.1, and
    /// goes by fading out; the sparkles and shards go by shrinking to 0.
    /// </summary>
    public static EffectManager Manager() => new(
        explosion: new Particles(FieldArt.Blast)
        {
            Layer = SortingLayers.BonusID,
            InWorld = true,
            Glows = true,
            Color = Palette.Orange,
            Lifetime = 0.3f,
            SizeOverLife = Curve.Smooth((0, 0.4f), (0.4f, 1), (1, 1.1f)),
            ColorOverLife = Gradient.FadeOut,
        },
        crit: new Particles(Shapes.Sparkle)
        {
            Layer = SortingLayers.BonusID,
            InWorld = true,
            Glows = true,
            Color = Palette.Gold,
            Burst = 2,
            Angle = (0, 90),
            Lifetime = 0.25f,
            SizeOverLife = Curve.Smooth((0, 0.3f), (0.3f, 1), (1, 0)),
        },
        crashBlock: new Particles(Shapes.Shard)
        {
            Layer = SortingLayers.BonusID,
            InWorld = true,
            Area = new Vector2(0.9f),
            Size = (0.1f, 0.36f),
            Angle = (0, 90),
            Spin = (-300, 300),
            Lifetime = (0.35f, 0.7f),
            Drag = 1,
            SizeOverLife = Curve.Linear((0.4f, 1), (1, 0)),
        });

    /// <summary>
    /// Dividing by ScalePerUnit cancels the wave's own scaling: at a scale of ScalePerUnit the
    /// sprite is 2 wide, a radius of 1.
    /// </summary>
    public static DestroyWave Wave() => new(new SpriteView(FieldArt.Wave)
    {
        Size = new Vector2(2 / DestroyWave.ScalePerUnit),
        Color = Palette.Cyan,
        Glows = true,
        Layer = SortingLayers.BonusID,
    });
}
