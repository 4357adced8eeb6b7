namespace Updraft.Game.Content;

/// <summary>The ship's pictures. A tint colours the wings, or a shot's tail; the hull and the core stay white.</summary>
public static class ShipArt
{
    public static readonly Sprite Ship = new("ship/ship") { Overlay = new("ship/ship-trim") };
    public static readonly Sprite Shot = new("ship/shot") { Overlay = new("ship/shot-trim") };
    public static readonly Sprite Flame = new("ship/flame");
}
