namespace Updraft.Game.Theme;

/// <summary>The colours that a block passes through, from nearly broken to whole.</summary>
public static class BlockColors
{
    // Orange and red blocks are the tough ones. They cool down to green as they weaken, so colour always reads as danger.
    public static readonly IReadOnlyList<Rgba> Green = Ramp(0xA4F2CB, 0x63E2C0, 0x2FCBAE, 0x34D396, 0x3ADB7E);
    public static readonly IReadOnlyList<Rgba> Orange = Ramp(0x63E2C0, 0x3ADB7E, 0x8FCE45, 0xF0AE35, 0xFF9838);
    public static readonly IReadOnlyList<Rgba> Red = Ramp(0x3ADB7E, 0xF0AE35, 0xFF9838, 0xFF7150, 0xFF4D6A);

    // These are no tougher than green, and only pale.
    public static readonly IReadOnlyList<Rgba> Lagoon = Ramp(0xBDF3F4, 0x93EAEE, 0x4BD3DE, 0x32C7D4, 0x1FBBC9);
    public static readonly IReadOnlyList<Rgba> Lemon = Ramp(0xF6F8CE, 0xF2F3AB, 0xEFEE8B, 0xEDE76E, 0xEBE054);
    public static readonly IReadOnlyList<Rgba> Coral = Ramp(0xFFDFD3, 0xFFC9B8, 0xFAA08C, 0xF79380, 0xF48672);
    public static readonly IReadOnlyList<Rgba> Berry = Ramp(0xF6D0F4, 0xF0B4EC, 0xE384DD, 0xD96BD4, 0xCF55CB);

    private static Rgba[] Ramp(params uint[] colors) => Array.ConvertAll(colors, Rgba.Hex);
}
