namespace Tessaly;

/// <summary>Relays scene loads, focus and pause onto the bus. Minimising changes both, so its events come twice.</summary>
public sealed class ApplicationManager : Component
{
    // A switch that is off and that nothing sets; it is written out so that it reads as one.
#pragma warning disable CA1805
    private readonly bool isNeedToChangeTimeScale = false;
#pragma warning restore CA1805

    protected override void OnCreate()
    {
        Object.SurvivesLoads = true;
        Listen(Scenes.Loaded, _ => Events.SceneLoaded.Call());
        Listen(App.FocusChanged, focused => SetPaused(!focused));
        Listen(App.PauseChanged, SetPaused);
    }

    private void SetPaused(bool paused)
    {
        if (isNeedToChangeTimeScale)
            Clock.Scale = paused ? 0 : 1;
        (paused ? Events.ApplicationPaused : Events.ApplicationResumed).Call();
    }
}
