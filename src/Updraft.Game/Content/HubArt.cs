/*
 * Names the hub's pictures, some borrowed from other art and the rest loaded under "hub/".
 */
namespace Updraft.Game.Content;

/// <summary>The pictures of the hub.</summary>
public static class HubArt
{
    public static readonly Sprite Shop = Icons.Chest;
    /// <summary>
    /// A tinted copy, as is `Battle`, so the shared shield and ship keep their colours.
    /// </summary>
    public static readonly Sprite Inventory = Icons.Shield with { Tint = Palette.Cyan };
    public static readonly Sprite Battle = ShipArt.Ship with { Tint = Palette.Cyan };
    /// <summary>
    /// Read once, when this class is initialised; a skill point sprite set later would not show
    /// here.
    /// </summary>
    public static readonly Sprite Talents = Currencies.Setting.SkillPoint;
    public static readonly Sprite Challenge = new("hub/challenge");
    public static readonly Sprite GoldCube = new("hub/gold-cube");
    public static readonly Sprite BossRush = new("hub/boss-rush");
    public static readonly Sprite TestRange = new("hub/test-range");
    public static readonly Sprite OfflineIncome = new("hub/offline-income");
    public static readonly Sprite BoxFrame = new("hub/frame-box");
    public static readonly Sprite RombFrame = new("hub/frame-romb");

    // White, to be tinted.
    public static readonly Sprite Clock = new("hub/clock");
}
