namespace Updraft.Game.Screens;

/// <summary>Relays the ends of the quit dialog's clips to it.</summary>
public sealed class ExitAnimUI(ExitUI exit) : Component
{
    private readonly ExitUI _exit = exit;

    public void EndShowAnim() => _exit.EndShowAnim();

    public void HidePanel() => _exit.HidePanel();
}
