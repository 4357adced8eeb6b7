/*
 * Stages two buttons under the focus layer, opens a hole over each, and checks that showing them
 * allocates nothing and that the shading covers exactly the rest of the screen.
 */
namespace Updraft.Tests.Progression;

[Collection(nameof(Garbage))]
public class FocusLayerTests
{
    [Fact]
    public void The_dimming_shades_all_but_its_holes_and_allocates_nothing_while_it_shows() => Scenario.Run(game =>
    {
        // The buttons lie 600 apart in height, so their holes cannot overlap and their areas may
        // simply be added.
        var hole = new TextButton("Hole", HubTexts.ToShop, Palette.Gold, () => { }) { Place = Place.Center(0, 300, 400, 140) };
        var beside = new TextButton("Beside", HubTexts.ToShop, Palette.Gold, () => { }) { Place = Place.Center(-200, -300, 400, 140) };
        game.Stage(ScreenCanvas.Build(CanvasLevel.Screens, hole, beside), ScreenCanvas.Build(CanvasLevel.Focus, new UIFocus().Object));
        UIFocus.ShowHole(hole, beside);
        game.Wait(0.3f);

        Assert.Equal(0, Garbage.OnceWarm(() => game.Step(30)));

        // The shades and the two holes, each with its margin, fill the screen and overlap nowhere.
        var shaded = Scenes.FindAll<Picture>().Where(picture => picture.Sprite == Sprite.Solid && picture.Parent?.Name == "Dim")
            .Sum(shade => shade.Width * shade.Height);
        // Each hole is its button of 400 by 140, widened once by the margin in both directions.
        var holes = 2 * (400 + HoleRaycastPasser.Margin) * (140 + HoleRaycastPasser.Margin);
        Assert.Equal(Display.Width * Display.Height, shaded + holes, 1e-2);
    });
}
