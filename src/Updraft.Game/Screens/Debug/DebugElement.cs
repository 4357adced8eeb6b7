namespace Updraft.Game.Screens;

/// <summary>Hides an object that only testers use as soon as it starts, so that it never shows until asked for.</summary>
/// <param name="hidden">The object to hide; the component's own when left out.</param>
public sealed class DebugElement(SceneObject? hidden = null) : Component
{
    private readonly SceneObject? _hidden = hidden;

    protected override void OnStart() => (_hidden ?? Object).Active = false;
}
