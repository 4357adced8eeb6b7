using Updraft.Game.Progression;
using Updraft.Game.Screens;
using Updraft.Game.Services;
using Updraft.Game.Ship;

namespace Updraft.Game.Content;

public static class GameScenes
{
    public const int LoadingIndex = 0;
    public const int MainIndex = 2;

    /// <summary>Brings all that stays for the whole game, too.</summary>
    public static Scene Loading { get; } = new("Loading", () =>
    [
        // First, so that the bar hears the pause which the consent flow asks for.
        ScreenCanvas.Build(CanvasLevel.Screens, new UIBufferLoading(
            UIBufferLoading.ShortestTime, new KeyArt(), () => Advertising.IsInitilization, MainIndex).Object),
        .. PersistentServices.Build(),
        new UITooltips().Object,
        new UIErrorNotification().Object,
        new UIUnsavedNotice().Object,
        new UIRewardsResult().Object,
        new DebugPanels().Object,
        Sky.Camera(Stars.Far(pace: 3), Stars.Middle(pace: 3), Stars.Near(pace: 3)),
    ]);

    /// <summary>In parts, which the loading bar and the way back to the hub build a frame each before the load.</summary>
    public static Scene Main { get; } = new("Main",
        Field.Build,
        () => [ScreenCanvas.Build(CanvasLevel.Perks, new SelectPowerUp().Object)],
        RunScreens.Build,
        ServiceContent.Screens,
        HubScreens.Build,
        TutorialContent.Build);
}
