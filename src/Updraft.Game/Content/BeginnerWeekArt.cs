namespace Updraft.Game.Content;

/// <summary>The pictures of the beginner week and of its quests.</summary>
public static class BeginnerWeekArt
{
    public static readonly Sprite Calendar = new("week/calendar");
    public static readonly Sprite Flag = new("week/flag");
    public static readonly Sprite Boss = HubArt.BossRush;
    public static readonly Sprite Ship = ShipArt.Ship with { Tint = Palette.Cyan };
    public static readonly Sprite OtherHull = ShipArt.Ship with { Tint = Palette.Violet };
    public static readonly Sprite OtherBullet = ItemArt.Shell("laser", grade: 2);
}
