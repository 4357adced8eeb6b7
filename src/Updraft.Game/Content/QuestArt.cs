namespace Updraft.Game.Content;

/// <summary>The pictures of the quests.</summary>
public static class QuestArt
{
    public static readonly Sprite Icon = new("hub/quests");

    /// <summary>What a collected quest is worth on the bar of boxes.</summary>
    public static readonly Sprite Point = new("hub/quest-point");
}
