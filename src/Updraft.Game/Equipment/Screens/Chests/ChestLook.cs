using Updraft.Game.Content;

namespace Updraft.Game.Equipment;

/// <summary>How the screens present each kind of chest.</summary>
public static class ChestLook
{
    public static LocalText Name(ChestType type) => type == ChestType.Gold ? ShopTexts.GoldChest : ShopTexts.WoodChest;

    public static Rgba Light(ChestType type) => type == ChestType.Gold ? Palette.Gold : Palette.Cyan;
}
