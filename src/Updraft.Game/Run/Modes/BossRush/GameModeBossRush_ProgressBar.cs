using Updraft.Game.Screens;

namespace Updraft.Game.Run;

/// <summary>A single fight has no way to go: the bar stays hidden.</summary>
public sealed class GameModeBossRush_ProgressBar : GameModeElement
{
    protected override void _Start() => ProgressPath.Instance.SetActiveBar(false);
}
