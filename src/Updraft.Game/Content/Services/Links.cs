namespace Updraft.Game.Content;

/// <summary>The pages that ship with the game.</summary>
public static class Links
{
    public const string Terms = "pages/terms.html";
    public const string Privacy = "pages/privacy.html";
    public const string Store = "pages/store.html";
}
