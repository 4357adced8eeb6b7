namespace Updraft.Game.Platform;

/// <summary>A social service with no one to talk to: it starts on the next frame.</summary>
public sealed class LocalSocial : ISocial
{
    public bool IsInitialized { get; private set; }

    public void Initialize(Action done) => Wait.Frame.OnCompleted(() =>
    {
        IsInitialized = true;
        done();
    });
}
