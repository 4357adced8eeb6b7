namespace Updraft.Game.Theme;

/// <summary>Layers of stars that drift down a <see cref="Sky"/>. The nearer ones are larger, brighter and faster.</summary>
public static class Stars
{
    /// <param name="pace">A factor on the speed.</param>
    public static Particles Far(float pace = 1) => Layer(Shapes.Disc, count: 90, size: (3, 5), opacity: (0.2f, 0.5f), 40 * pace);

    public static Particles Middle(float pace = 1) =>
        Layer(Shapes.Disc, count: 34, size: (5, 8), opacity: (0.4f, 0.8f), 90 * pace);

    public static Particles Near(float pace = 1) =>
        Layer(Shapes.Sparkle, count: 7, size: (16, 28), opacity: (0.6f, 1), 170 * pace);

    private static Particles Layer(Sprite star, int count, Between size, Between opacity, float speed)
    {
        const float Margin = 40;

        // Wide enough to slide sideways without showing an edge.
        const float Screens = 2;
        var crossing = (Display.Height + 2 * Margin) / speed;
        return new Particles(star)
        {
            Order = Sky.DrawOrder + 1,
            Color = Palette.Paper,
            LocalPosition = new Vector2(0, Display.Height / 2f + Margin),
            Area = new Vector2(Display.Width * Screens, Margin),
            Direction = 180,
            Speed = (speed, speed * 1.3f),
            Size = size,
            Opacity = opacity,
            Lifetime = crossing,
            Rate = Screens * count / crossing,
            PlaysOnEnable = true,
            HeadStart = crossing,
        };
    }
}
