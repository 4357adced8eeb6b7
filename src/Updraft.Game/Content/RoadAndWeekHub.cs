using Updraft.Game.Progression;
using Updraft.Game.Screens;

namespace Updraft.Game.Content;

/// <summary>The trophy road's and the beginner week's share of the hub.</summary>
public static class RoadAndWeekHub
{
    /// <summary>Puts the buttons on the menu, and answers the screens, which go on the popups' canvas.</summary>
    public static SceneObject[] Build(Menu menu)
    {
        menu.Object.AddChild(new UITrophyRoadProgress().Object);
        // One in each column, which the other tracks and the offers share.
        menu.RightButtons.AddChild(new UITrophyRoadButton().Object);
        menu.LeftButtons.AddChild(new UIWeekNewPlayerButton().Object);
        return
        [
            new SceneObject(nameof(WeekNewPlayerSystemStarter)).With(new WeekNewPlayerSystemStarter()),
            new UITrophyRoad().Object,
            new UIWeekNewPlayer().Object,
        ];
    }
}
