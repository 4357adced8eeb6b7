namespace Updraft.Game.Theme;

/// <summary>Canvases for the screens of outside services: above all of the game's, and untouched by its scene loads.</summary>
public static class TopCanvas
{
    public static Canvas Build(string name, params ReadOnlySpan<SceneObject> content) =>
        new(name) { Order = (int)CanvasLevel.Ads, SurvivesLoads = true, Children = content };

    /// <summary>One that keeps the pointer and the back key from the game for as long as it exists.</summary>
    public static Canvas Modal(string name, params ReadOnlySpan<SceneObject> content) =>
        Build(name, new Widget { CatchesPointer = true, Components = [new BackKeyShield()], Children = content });
}
