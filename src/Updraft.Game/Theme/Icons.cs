/*
 * Holds the shared sprites in one place, so that buttons, tabs and badges name a picture here and
 * don't repeat its path. The white ones take their colour from the Picture that shows them, as a
 * tab's padlock does with Palette.Faint.
 */
namespace Updraft.Game.Theme;

/// <summary>The pictures that many screens share.</summary>
public static class Icons
{
    // White, to be tinted. Those with a direction point right.
    public static readonly Sprite Alert = new("icons/alert");
    public static readonly Sprite Arrow = new("icons/arrow");
    public static readonly Sprite Check = new("icons/check");
    public static readonly Sprite Chevron = new("icons/chevron");
    public static readonly Sprite Cross = new("icons/cross");
    public static readonly Sprite FirePower = new("icons/fire-power");
    public static readonly Sprite FireRate = new("icons/fire-rate");
    public static readonly Sprite Gear = new("icons/gear");
    public static readonly Sprite Lock = new("icons/lock");
    /// <summary>
    /// Two pictures in one sprite: the trim lies over the shield as its overlay.
    /// </summary>
    public static readonly Sprite Shield = new("icons/shield") { Overlay = new("icons/shield-trim") };
    public static readonly Sprite Spinner = new("icons/spinner");
    public static readonly Sprite Star = new("icons/star");
    public static readonly Sprite Video = new("icons/video");

    // In their own colours.
    public static readonly Sprite Chest = new("icons/chest");
    public static readonly Sprite Warning = new("icons/warning");
}
