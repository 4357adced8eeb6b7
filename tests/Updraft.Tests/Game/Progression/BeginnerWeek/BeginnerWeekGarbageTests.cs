namespace Updraft.Tests.Progression;

[Collection(nameof(Garbage))]
public class BeginnerWeekGarbageTests
{
    [Fact]
    public void The_open_week_allocates_nothing_between_the_seconds_of_its_clock() => Scenario.Run(game =>
    {
        game.OpenClosedFeatures();
        Setting.OffTutorials = true;
        foreach (var feature in Enum.GetValues<GameElementID>())
            OpenGameElementsManager.SetEndShowPreview(feature);
        game.LaunchToMain();
        // The outside services start a few seconds after the ads, each once.
        game.Wait(5);
        game.Click(UIWeekNewPlayerButton.BeginnerWeek);
        game.Wait(1);

        // The offers' clocks are stopped: each writes its own second, at a moment of its own.
        foreach (var clock in Scenes.FindAll<Component>().Where(component => component is UIPack or UIPackButton))
            clock.Enabled = false;
        var weekClock = (Label)game.Find(UIWeekNewPlayer.WeekClock);
        var shown = weekClock.Text;
        game.Until(() => weekClock.Text != shown);

        // Twice 25 frames stay within the second that has just begun.
        Assert.Equal(0, Garbage.OnceWarm(() => game.Step(25)));
    });
}
