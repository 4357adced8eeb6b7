/*
 * Builds the challenge tab's tree once, in the constructor: a scrolling list of cards inside a
 * full panel with a backdrop and a heading. The panel starts inactive and is kept in _panel, which
 * Show and HideAllElements switch on and off. The cards aren't built again when the tab is shown.
 */
using Updraft.Game.Content;
using Updraft.Game.Progression;

namespace Updraft.Game.Screens;

public sealed partial class UIGameMode
{
    public UIGameMode()
    {
        var list = new ScrollList(ChallengeList, new Column { Spacing = 48, FitsContent = true })
        {
            // The top inset leaves room for the heading, and the bottom one for the navigation bar
            // and the tab that rises above it, so the last card can be scrolled clear of both.
            Place = Place.Fill(new Insets(Top: 280, Bottom: NavigationButtons.Height + Tab.Rise)),
        };
        foreach (var card in Cards())
            list.Rows.AddChild(card);
        AttachTo(new Widget("Challenges")
        {
            Children =
            [
                _panel = new Picture(Sprite.Solid)
                {
                    Active = false,
                    Color = Palette.Ink,
                    CatchesPointer = true,
                    Children =
                    [
                        new Picture(Shapes.Fade) { Stretches = true, Color = Palette.SkyFoot },
                        new Heading(80, HubTexts.Challenges) { Place = Place.Across(Anchor.Top, -170, 110, margin: 60) },
                        list,
                    ],
                },
            ],
        });
    }

    // Only the internal switch shows the test bed: it is for trying patterns, not a challenge.
    private static IEnumerable<SceneObject> Cards()
    {
        // The cards are listed in the order of Challenges.All, with the test bed last. The switch
        // is read while the constructor runs, so changing it later adds no card.
        foreach (var challenge in Challenges.All)
            yield return new UIGameModeCard(challenge).Object;
        if (OpenGameElementsManager.OpenClosedFeatures)
            yield return new UITestRangeCard(Challenges.TestRange).Object;
    }
}
