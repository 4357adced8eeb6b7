/*
 * Shows the bar empty at the start, then copies the score manager's progress to it on each update.
 */
using Updraft.Game.Screens;

namespace Updraft.Game.Run;

/// <summary>Fills the bar with the score, without perk marks.</summary>
public sealed class GameModeGoldBlock_ProgressBar(GameModeGoldBlock_ScoreManager scoreManager) : GameModeElement
{
    private readonly GameModeGoldBlock_ScoreManager _scoreManager = scoreManager;

    private static ProgressPath Path => ProgressPath.Instance;

    protected override void _Start()
    {
        Path.HideALlPeck();
        Path.SetActiveBar(true);
        Path.SetValue(0);
    }

    /// <summary>
    /// The score manager counts in percent and the bar takes a share: 25 becomes 0.25.
    /// </summary>
    protected override void _Update() => Path.SetValue(_scoreManager.GetProgress / 100);
}
