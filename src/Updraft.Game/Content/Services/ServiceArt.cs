namespace Updraft.Game.Content;

/// <summary>The pictures of the settings and of consent.</summary>
public static class ServiceArt
{
    public static readonly Sprite Terms = new("settings/terms");
}
