namespace Updraft.Game.Theme;

/// <summary>The white shapes that the interface is made of, to be tinted from the <see cref="Palette"/>.</summary>
public static class Shapes
{
    /// <summary>The corner radius that the rounded shapes are drawn with.</summary>
    public const float Radius = 40;

    /// <summary>The height of a slab's lower lip at that radius.</summary>
    public const float Lip = 12;

    private static readonly Insets SlabRim = new(Left: 42, Right: 42, Top: 42, Bottom: 42 + Lip);
    private static readonly Insets CapsuleRim = Insets.Of(50, 48);
    private static readonly Sprite Sheen = new("ui/slab-sheen") { Border = SlabRim };

    public static readonly Sprite Slab = new("ui/slab") { Border = SlabRim, Overlay = Sheen };
    public static readonly Sprite SlabPressed = new("ui/slab-pressed") { Border = SlabRim };
    public static readonly Sprite Cell = new("ui/cell") { Border = SlabRim, Overlay = Sheen };
    public static readonly Sprite Rounded = new("ui/rounded") { Border = 42 };
    public static readonly Sprite RoundedOutline = new("ui/rounded-rim") { Border = 42 };
    public static readonly Sprite Capsule = new("ui/capsule") { Border = CapsuleRim };
    public static readonly Sprite CapsuleOutline = new("ui/capsule-rim") { Border = CapsuleRim };
    public static readonly Sprite GlossyCapsule = Capsule with { Overlay = new("ui/capsule-sheen") { Border = CapsuleRim } };
    public static readonly Sprite Disc = new("ui/disc");
    public static readonly Sprite Rays = new("ui/rays");
    public static readonly Sprite Shard = new("ui/shard");
    public static readonly Sprite Sparkle = new("ui/sparkle");

    /// <summary>A speech bubble's tip, pointing up.</summary>
    public static readonly Sprite BubbleTip = new("ui/pointer");

    public static readonly Sprite Glow = new("ui/glow") { IsSoft = true };

    /// <summary>Clear at the top, solid at the bottom.</summary>
    public static readonly Sprite Fade = new("ui/fade") { IsSoft = true };
}
