namespace Updraft.Game.Progression;

/// <summary>Starts the battle pass with the scene, so that its scene-load check is in place before the first reload.</summary>
public sealed class BattlePassSystemStarter : Singleton<BattlePassSystemStarter>
{
    protected override void InitializationSingleton() => BattlePassSystem.Init();
}
