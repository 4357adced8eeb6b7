namespace Updraft.Game.Screens;

/// <summary>All that is shown over a run, from back to front.</summary>
public static class RunScreens
{
    public static SceneObject[] Build() =>
    [
        ScreenCanvas.Build(CanvasLevel.Hud,
            new Game().Object,
            new EventSpawnBoss().Object,
            new UICristalAnim().Object,
            new UIChestAnim().Object,
            new UIStars().Object,
            new VSBoss().Object),
        ScreenCanvas.Build(CanvasLevel.Perks, new WinBoss().Object),
        ScreenCanvas.Build(CanvasLevel.Popups,
            new Finish().Object,
            new WinLevel().Object,
            new UIPause().Object,
            new ExitUI().Object),
    ];
}
