using Updraft.Game.Run;

namespace Updraft.Game.Screens;

/// <summary>Starts the pattern test bed, as often as one likes.</summary>
public sealed partial class UITestRangeCard : Component
{
    private readonly GameModeID _gameModeID;

    public void OnPlay()
    {
        NavigationButtons.OnSelected(Navigation.Main);
        GameManager.StartGame(_gameModeID);
    }
}
