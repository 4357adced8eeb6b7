/*
 * Exercises the debug tools: the settings row of a line pattern, objects that start hidden, and
 * the four-finger hold that flips the log. The first two tests launch or stage scenes through the
 * game driver and step a frame before looking, while the hold is fed finger counts and times
 * directly and needs no running game. The pattern test checks both directions, from template to
 * switches and from switches back to template.
 */
namespace Updraft.Tests.Screens;

public class DebugWidgetTests
{
    [Fact]
    public void A_pattern_row_shows_its_template_and_its_switches_decide_what_the_generators_may_pick() => Scenario.Run(game =>
    {
        game.LaunchToMain();
        var template = PatternTemplates.Wall.Prototype;
        // Turned off before the row is built, so the one switch that reads off shows that the row
        // takes its state from the template instead of starting with everything on.
        template.MediumOn = false;
        var list = new Widget("Patterns") { Arrangement = new Column { Stretches = true }, Place = Place.Fill() };
        var patterns = new UISettingPatterns(new Template<UIPatternSetting>(() => new UIPatternSetting()), list);
        Scenes.Add(ScreenCanvas.Build(CanvasLevel.Debug, list.With(patterns)));
        var row = patterns.Add(template);
        game.Step();

        Assert.Same(row, Assert.Single(patterns.Panels));
        Assert.Contains(nameof(LinePatternBlock), game.Texts);
        Assert.Equal([true, true, false, true], Switches().Select(toggle => toggle.IsOn));
        Assert.Equal((true, true, false, true), (template.GenerationOn, template.EasyOn, template.MediumOn, template.HardOn));

        game.Click(Switches()[0]);
        game.Click(Switches()[2]);
        Assert.Equal((false, true), (template.GenerationOn, template.MediumOn));
        // Easy, Medium and Hard are on by now, so only the general switch can be what refuses the
        // pattern.
        Assert.False(template.CanGeneration((int)template.SizeX));
        Assert.True(template.ComplexityOn(ComplexityPattern.Medium));

        Toggle[] Switches() => [.. new[] { "On", "Easy", "Medium", "Hard" }.Select(name => (Toggle)game.Find("Pattern" + name))];
    });

    [Fact]
    public void A_debug_object_starts_hidden_whether_it_names_another_or_not() => Scenario.Run(game =>
    {
        game.LaunchToMain();
        var other = new SceneObject("Other");
        var own = new SceneObject("Own").With(new DebugElement());
        Scenes.Add(new SceneObject("Holder").With(new DebugElement(other)).Holding(other));
        Scenes.Add(own);
        game.Step();
        Assert.False(other.Active);
        Assert.False(own.Active);
    });

    /// <summary>
    /// 121 frames run from 0 to 12 s, long enough for flips near 5 and 10 s. Stretches of 45 frames
    /// last 4.4 s and give none, while 52 frames last 5.1 s and give one each.
    /// </summary>
    public static TheoryData<int[], int> Holds => new()
    {
        // Frames of 0.1 s, each the count of fingers down.
        { Enumerable.Repeat(4, 121).ToArray(), 2 },
        { Enumerable.Repeat(3, 121).ToArray(), 0 },
        { Enumerable.Repeat(1, 121).ToArray(), 0 },

        // Lifting a finger starts the wait again.
        { [.. Enumerable.Repeat(4, 45), 3, .. Enumerable.Repeat(4, 45)], 0 },
        { [.. Enumerable.Repeat(4, 52), 0, .. Enumerable.Repeat(4, 52)], 2 },
    };

    [Theory]
    [MemberData(nameof(Holds))]
    public void Four_fingers_held_flip_the_log_every_five_seconds(int[] fingers, int flips)
    {
        var hold = new LogFingerHold(new Widget());
        // Count calls the predicate once per frame in order, which is what drives the hold; the
        // frame index times 0.1 is the time passed in.
        Assert.Equal(flips, fingers.Index().Count(frame => hold.Step(frame.Item, frame.Index * 0.1)));
    }
}
