namespace Updraft.Game.Services;

/// <summary>Starts the social service as soon as the game does.</summary>
public sealed class SocialSdkStarter : Singleton<SocialSdkStarter>
{
    protected override void InitializationSingleton()
    {
        if (!Outside.Social.IsInitialized)
            Outside.Social.Initialize(static () => Log.Info("SocialSdkStarter: the social service has started."));
    }
}
