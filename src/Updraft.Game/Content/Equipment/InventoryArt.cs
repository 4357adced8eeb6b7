namespace Updraft.Game.Content;

/// <summary>White, to be tinted.</summary>
public static class InventoryArt
{
    public static readonly Sprite Statistics = new("inventory/statistics");
}
