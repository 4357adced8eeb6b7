namespace Updraft.Game.Progression;

/// <summary>Sets the beginner week up when the main scene loads, so that a first launch is known as one.</summary>
public sealed class WeekNewPlayerSystemStarter() : Singleton<WeekNewPlayerSystemStarter>(keepAcrossSceneLoads: false)
{
    protected override void InitializationSingleton() => WeekNewPlayerSystem.Init();
}
