namespace Updraft.Game.Theme;

/// <summary>Glitter for rewards, in the pixels of a canvas.</summary>
public static class Sparks
{
    /// <summary>Flies apart on every <see cref="Particles.Play"/>, about as far as the reach.</summary>
    public static Particles Burst(Rgba color, int count, float reach, bool playsOnEnable = false) => new(Shapes.Sparkle)
    {
        Color = color,
        Glows = true,
        Unscaled = true,
        InWorld = !playsOnEnable,
        PlaysOnEnable = playsOnEnable,
        Burst = count,
        Speed = (reach * 1.5f, reach * 4),
        Drag = 4,
        Gravity = new Vector2(0, -300),
        Lifetime = (0.5f, 1),
        Size = (28, 72),
        Spin = (-200, 200),
        SizeOverLife = Curve.Smooth((0, 0.5f), (0.2f, 1), (1, 0)),
    };

    /// <summary>Twinkles here and there for as long as it is shown.</summary>
    public static Particles Twinkle(Rgba color, float width, float height) => new(Shapes.Sparkle)
    {
        Color = color,
        Glows = true,
        Unscaled = true,
        PlaysOnEnable = true,
        HeadStart = 1,
        Rate = 4,
        Area = new Vector2(width, height),
        Direction = 0,
        Speed = (8, 30),
        Lifetime = (0.8f, 1.4f),
        Size = (24, 52),
        SizeOverLife = Curve.Smooth((0, 0), (0.4f, 1), (1, 0)),
    };
}
