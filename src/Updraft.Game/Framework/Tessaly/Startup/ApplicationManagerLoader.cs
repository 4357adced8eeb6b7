/*
 * Adds one ApplicationManager object to Scenes when AutoLoader runs its static constructor.
 */
namespace Tessaly;

public sealed class ApplicationManagerLoader : IAutoLoadable
{
    static ApplicationManagerLoader() => Scenes.Add(new SceneObject("ApplicationManager").With(new ApplicationManager()));
}
