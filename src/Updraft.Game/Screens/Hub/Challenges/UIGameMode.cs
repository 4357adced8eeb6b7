namespace Updraft.Game.Screens;

/// <summary>The hub's challenge tab: one card for each mode.</summary>
public sealed partial class UIGameMode : Base, IPanelUINavigation
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string ChallengeList = "ChallengeList";

    private readonly Widget _panel;

    public void Show()
    {
        _panel.Active = true;
        Events.OpenWindow.Call("challenges");
    }

    public void HideAllElements() => _panel.Active = false;
}
