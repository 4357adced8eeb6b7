namespace Updraft.Game.Framework;

/// <summary>A panel that waits for the ends of its opening and closing clips.</summary>
public interface IPanelAnimHandler
{
    void AnimEndShow();

    void HidePanelAnimEvent();
}
