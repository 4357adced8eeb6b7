namespace Updraft.Game.Theme;

/// <summary>Every colour of the game. Gold leads on, green confirms or buys, red warns.</summary>
public static class Palette
{
    public static readonly Rgba Ink = Rgba.Hex(0x0B1026);
    public static readonly Rgba SkyFoot = Rgba.Hex(0x1D1A55);
    public static readonly Rgba Panel = Rgba.Hex(0x1A2350);
    public static readonly Rgba Raised = Rgba.Hex(0x27336E);
    public static readonly Rgba Action = Rgba.Hex(0x3B4FC4);
    public static readonly Rgba Text = Rgba.White;
    public static readonly Rgba Paper = Rgba.Hex(0xF2F5FF);
    public static readonly Rgba Soft = Rgba.Hex(0xC9D2F7);
    public static readonly Rgba Muted = Rgba.Hex(0x93A0D8);
    public static readonly Rgba Faint = Rgba.Hex(0x5A669F);
    public static readonly Rgba Cyan = Rgba.Hex(0x3DDCFF);
    public static readonly Rgba Gold = Rgba.Hex(0xFFC83D);
    public static readonly Rgba Green = Rgba.Hex(0x3ADB7E);
    public static readonly Rgba Orange = Rgba.Hex(0xFF9838);
    public static readonly Rgba Red = Rgba.Hex(0xFF4D6A);
    public static readonly Rgba Violet = Rgba.Hex(0x9B6BFF);
    public static readonly Rgba Blue = Rgba.Hex(0x3D9BFF);
    public static readonly Rgba Slate = Rgba.Hex(0x7C89B8);

    public static readonly Rgba Dim = Rgba.Hex(0x060918);
    public static readonly Rgba Banner = new(0, 0.06f, 0.14f);
    public static readonly Rgba Shadow = Ink.WithAlpha(0.3f);

    /// <summary>The flash of a price that cannot be paid.</summary>
    public static readonly Rgba Refusal = new(1, 0, 0);

    /// <summary>The tint of a picture while it is pressed.</summary>
    public static readonly Rgba Pressed = new(0.78431374f, 0.78431374f, 0.78431374f);

    /// <summary>From the commonest to the rarest.</summary>
    public static readonly IReadOnlyList<Rgba> Rarities = [Slate, Green, Blue, Violet, Gold];

    /// <summary>A text colour that stands out on a surface: white, or on a pale one a deep shade of it.</summary>
    public static Rgba TextOn(Rgba surface) =>
        surface.Luminance > 0.72f ? new Rgba(surface.R * 0.35f, surface.G * 0.26f, surface.B * 0.2f) : Text;
}
