namespace Updraft.Game.Screens;

public sealed partial class UIGameMode
{
    public UIGameMode() => AttachTo(new Widget("Challenges")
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
                    new Widget
                    {
                        Place = Place.Fill(new Insets(Top: 280, Bottom: NavigationButtons.Height + Tab.Rise)),
                        Arrangement = new Column { Spacing = 48 },
                        Children = [.. Challenges.All.Select(challenge => new UIGameModeCard(challenge).Object)],
                    },
                ],
            },
        ],
    });
}
