namespace Updraft.Game.Content;

/// <summary>The pictures of the trophy road.</summary>
public static class TrophyRoadArt
{
    // White, to be tinted.
    public static readonly Sprite Hexagon = new("road/hexagon");
}
