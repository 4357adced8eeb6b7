namespace Updraft.Game.Platform;

/// <summary>How a banner is set up, and the room that screens must leave for it at the bottom centre.</summary>
/// <param name="Placement">The name that its shows are reported under.</param>
/// <param name="Anchor">The point of the screen that it sits at.</param>
public sealed record AdBanner(string Placement, Vector2 Anchor, Rgba Background, IReadOnlyDictionary<string, string> Options)
{
    /// <summary>In logical pixels, from the foot of the screen. Keep controls above it.</summary>
    public const float Height = PointHeight * PixelsPerPoint;

    public const float Width = PointWidth * PixelsPerPoint;

    /// <summary>The option that gives the seconds between two ads.</summary>
    public const string RefreshOption = "refresh_interval";

    // Ad services measure in points.
    public const int PointWidth = 320;
    public const int PointHeight = 50;
    private const float PixelsPerPoint = 2;
}
