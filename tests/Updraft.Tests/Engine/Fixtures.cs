namespace Updraft.Tests.Engine;

/// <summary>The small props of the engine's tests, and ways to read a drawn frame.</summary>
internal static class Fixtures
{
    /// <summary>256 units square.</summary>
    public static Sprite Art => new("ui/glow");

    public static Font Face { get; } =
        new("Rubik-Medium", "NotoSansThai-Medium", "NotoSansDevanagari-Medium") { Bold = new Font("Rubik-ExtraBold") };

    /// <summary>From the bottom left of the parent, so on a canvas in screen pixels.</summary>
    public static Place At(float x, float y, float width, float height) => Place.At(Anchor.BottomLeft, x, y, width, height);

    public static void Show(this GameDriver game, params SceneObject[] widgets) => game.Stage(new Canvas().Holding(widgets));

    public static Quad[] Drawn() => GameLoop.Draw().Quads.ToArray();

    public static Box Bounds(params Quad[] quads)
    {
        var corners = quads.SelectMany(quad => new[] { quad.A, quad.B, quad.C, quad.D }).Select(corner => corner.Position);
        return new Box(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>The calls so far in one line. The list starts afresh.</summary>
    public static string Drain(this List<string> calls)
    {
        var line = string.Join(' ', calls);
        calls.Clear();
        return line;
    }
}
