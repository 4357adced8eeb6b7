/*
 * Looks up colours through static methods that read the singleton's tables. Blocks get a whole
 * ramp by their colour type, and items get a single text or background colour, with the rarity's
 * number as the index.
 */
using Updraft.Game.Equipment;

namespace Updraft.Game.Run;

/// <summary>The colours of blocks by their hit points, and of items by their rarity.</summary>
public sealed class ColorManager : Singleton<ColorManager>
{
    // Each ramp runs from the fewest hit points to the most.
    private readonly IReadOnlyList<Rgba> _colorEasy = BlockColors.Green;
    private readonly IReadOnlyList<Rgba> _colorMid = BlockColors.Orange;
    private readonly IReadOnlyList<Rgba> _colorHard = BlockColors.Red;
    private readonly IReadOnlyList<Rgba> _colorGreen2 = BlockColors.Lagoon;
    private readonly IReadOnlyList<Rgba> _colorYellow = BlockColors.Lemon;
    private readonly IReadOnlyList<Rgba> _colorOrange2 = BlockColors.Coral;
    private readonly IReadOnlyList<Rgba> _colorRed2 = BlockColors.Berry;

    /// <summary>
    /// Both item tables are indexed by rarity, so their order matters. From index 2 on, text and
    /// background share a colour, Rarities[index - 1]; below that the text has its own neutral
    /// shades.
    /// </summary>
    private readonly Rgba[] _colorItemText = [Palette.Muted, Palette.Soft, .. Palette.Rarities.Skip(1)];
    private readonly Rgba[] _colorItemFon = [Palette.Raised, .. Palette.Rarities];

    /// <summary>
    /// Yellow has no arm of its own: it takes the default, as would a value outside the enum.
    /// </summary>
    public static IReadOnlyList<Rgba> GetColor(ColorBlockType type) => type switch
    {
        ColorBlockType.GREEN => Instance._colorEasy,
        ColorBlockType.ORANGE => Instance._colorMid,
        ColorBlockType.RED => Instance._colorHard,
        ColorBlockType.Green2 => Instance._colorGreen2,
        ColorBlockType.Orange2 => Instance._colorOrange2,
        ColorBlockType.Red2 => Instance._colorRed2,
        _ => Instance._colorYellow,
    };

    public static Rgba GetColorText(RarenessItem rareness) => Pick(Instance._colorItemText, rareness);

    public static Rgba GetColorFon(RarenessItem rareness) => Pick(Instance._colorItemFon, rareness);

    /// <summary>
    /// A rarity past the end of its table gives white instead of throwing.
    /// </summary>
    private static Rgba Pick(Rgba[] colors, RarenessItem rareness) =>
        (int)rareness < colors.Length ? colors[(int)rareness] : Rgba.White;
}
