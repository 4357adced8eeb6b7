using Updraft.Game.Run;

namespace Updraft.Game.Progression;

/// <summary>Whether a run is on and moving: kills behind a pause or after the end do not count.</summary>
internal static class LiveRun
{
    public static bool IsLive => GameManager.IsGameStarted && !GameManager.IsGameFinished && !GameManager.IsGamePaused;
}
