using Updraft.Game.Run;

namespace Updraft.Game.Screens;

/// <summary>Keeps a label on the title of the stage.</summary>
public sealed class ProgressLevel(Label level) : Component
{
    private readonly Label _level = level;

    protected override void OnEnable()
    {
        // The canvas wakes every screen once as the scene loads, when there is no run to name.
        if (!Setting.OnUIProgressBar || !GameManager.IsGameStarted)
        {
            _level.Text = "";
            return;
        }

        ShowTitle();
        Listen(Stages.OnStart, ShowTitle);
    }

    private void ShowTitle() => _level.Compose(() => GameManager.GetTitle);
}
