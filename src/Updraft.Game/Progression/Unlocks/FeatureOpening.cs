namespace Updraft.Game.Progression;

/// <summary>
/// A track's wait for its closed feature: it asks again at every scene load, and at the first one that finds the feature
/// open it stops waiting and runs the opening.
/// </summary>
public sealed class FeatureOpening(GameElementID feature, Action open)
{
    private Subscription _waiting;

    /// <summary>Answers whether the feature is open already; if not, waits for it.</summary>
    public bool IsOpenElseWait()
    {
        if (OpenGameElementsManager.IsOpen(feature))
            return true;
        Wait();
        return false;
    }

    public void Stop() => _waiting.Cancel();

    private void Wait()
    {
        _waiting.Cancel();
        _waiting = Scenes.Loaded.Subscribe(OnLoaded);
    }

    private void OnLoaded(Scene scene)
    {
        if (!OpenGameElementsManager.IsOpen(feature))
            return;
        Stop();
        open();
    }
}
