namespace Updraft.Game.Content;

/// <summary>The pictures of the beginner week.</summary>
public static class BeginnerWeekArt
{
    public static readonly Sprite Calendar = new("week/calendar");
}
