namespace Updraft.Game.Content;

/// <summary>What the ship carries and fires. Those with an overlay are tinted beneath it.</summary>
public static class WeaponArt
{
    public static readonly Sprite Comet = new("weapons/comet");
    public static readonly Sprite Core = new("weapons/core") { Overlay = new("weapons/core-trim") };
    public static readonly Sprite Beam =
        new("weapons/beam") { Overlay = new("weapons/beam-core") { IsSoft = true }, IsSoft = true };
    public static readonly Sprite Bolt = new("weapons/bolt");
    public static readonly Sprite Rocket = new("weapons/rocket") { Overlay = new("weapons/rocket-trim") };
    public static readonly Sprite Boomerang = new("weapons/boomerang");
    public static readonly Sprite Ally = new("weapons/ally");
    public static readonly Sprite Drone = new("weapons/drone");
    public static readonly Sprite Gun = new("weapons/gun");
    public static readonly Sprite Bubble = new("weapons/bubble");

    /// <summary>A deep shade of a colour, for a perk's bright icon to stand on.</summary>
    public static Sprite Plate(Rgba color) => Shapes.Slab with { Tint = Rgba.Lerp(color, Palette.Ink, 0.58f) };
}
