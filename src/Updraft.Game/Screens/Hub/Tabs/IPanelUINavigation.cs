namespace Updraft.Game.Screens;

/// <summary>The panel of a hub tab. The tab bar slides its widget sideways, and leaves the rest to it.</summary>
public interface IPanelUINavigation
{
    /// <summary>The panel has slid out.</summary>
    void HideAllElements();

    /// <summary>Its tab was chosen, and it is about to slide in.</summary>
    void Show();
}
