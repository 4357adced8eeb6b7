using Updraft.Game.Progression;

namespace Updraft.Game.Content;

/// <summary>The tutorials' share of the main scene: the focus layer above every popup, and what decides on a tutorial.</summary>
public static class TutorialContent
{
    public static SceneObject[] Build() =>
    [
        ScreenCanvas.Build(CanvasLevel.Focus, new UIFocus().Object),
        new SceneObject("Tutorials").With(new TutorialsManager(), new HelpNewPlayer()),
    ];
}
