namespace Updraft.Game.Content;

/// <summary>The pictures of the screens around a run.</summary>
public static class RunArt
{
    // White, to be tinted.
    public static readonly Sprite Pause = new("run/pause");
    public static readonly Sprite Ribbon = new("run/ribbon");

    // In their own colours.
    public static readonly Sprite Hand = new("run/hand");
    public static readonly Sprite HazardBand = new("run/hazard-band");
    public static readonly Sprite PerkMark = new("run/perk-mark");
    public static readonly Sprite Trophy = new("run/trophy");
}
