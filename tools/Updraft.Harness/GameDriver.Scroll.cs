namespace Updraft.Harness;

public sealed partial class GameDriver
{
    /// <summary>Turns the wheel over a list until the widget of this name has its middle in view, as a player would.</summary>
    public void ScrollToSee(string list, string name, int notches = 60)
    {
        var target = Scenes.FindAll<Widget>().Single(widget => widget.Name == name && widget.IsLive);
        for (var i = 0; i < notches && !IsSeen(target); i++)
        {
            Wheel(Find(list), target.ScreenBox.Center.Y < Display.Bounds.Center.Y ? -1 : 1);
            Step();
        }
        if (!IsSeen(target))
            throw new ScenarioException($"{name} cannot be scrolled into view.");
        Wait(0.3f);
    }
}
