namespace Updraft.Game.Content;

/// <summary>An item's picture is its family's drawing, tinted, under the trim of its grade. Standard is grade 0.</summary>
public static class ItemArt
{
    private static readonly string?[] Trims = [null, "superior", "rare", "epic", "legendary"];

    /// <summary>Hulls and bullets wear their rarity's colour, but the commonest keep the game's own cyan.</summary>
    public static Rgba ColorOf(int grade) => grade == 0 ? Palette.Cyan : Palette.Rarities[grade];

    public static Sprite Hull(string family, int grade) => family == "front"
        ? Layered(ShipArt.Ship.Name, ColorOf(grade), ShipArt.Ship.Name + "-trim", Trim("hulls", grade))
        : Layered($"gear/hulls/{family}", ColorOf(grade), $"gear/hulls/{family}-trim", Trim("hulls", grade));

    /// <summary>Only the halo takes the colour that a shot is given in flight.</summary>
    public static Sprite Shell(string family, int grade) => new("gear/bullets/halo")
    {
        IsSoft = true,
        Tint = ColorOf(grade),
        Overlay = Layered($"gear/bullets/{family}", ColorOf(grade), "gear/bullets/core", Trim("grades", grade)),
    };

    public static Sprite Trail(string hue, Rgba color, int grade) =>
        Layered($"gear/trails/{hue}", color, "gear/trails/head", Trim("grades", grade));

    /// <summary>A trail as it is drawn behind a shot.</summary>
    public static Sprite Tail(string hue, Rgba color) => new($"gear/trails/{hue}-tail") { Tint = color };

    public static Sprite Engine(string hue, Rgba color, int grade) =>
        Layered($"gear/engines/{hue}", color, $"gear/engines/{hue}-trim", Trim("grades", grade));

    public static Sprite Chip(string hue, Rgba color, int grade) =>
        Layered($"gear/chips/{hue}", color, "gear/chips/die", Trim("grades", grade));

    private static Sprite? Trim(string folder, int grade) => Trims[grade] is { } name ? new($"gear/{folder}/{name}") : null;

    private static Sprite Layered(string tinted, Rgba tint, string details, Sprite? trim) =>
        new(tinted) { Tint = tint, Overlay = new(details) { Overlay = trim } };
}
