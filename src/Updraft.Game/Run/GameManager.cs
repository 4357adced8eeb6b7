namespace Updraft.Game.Run;

/// <summary>Owns the run. It comes and goes with the main scene.</summary>
public sealed partial class GameManager() : Singleton<GameManager>(keepAcrossSceneLoads: false), ISingletonAvtoCreateDisable
{
    public static bool IsGameStarted { get; set; }
}
