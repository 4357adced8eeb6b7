/*
 * Builds what the result screens have in common: a dimmed background that catches clicks, a
 * backdrop, the rewards card and the unlock bar. It runs as the base constructor, so a derived
 * screen can add its own widgets to a finished tree. The reward widgets are created once and
 * reused; UpdateRewards fills and hides them, and PlaceRewards moves their card.
 */
using Updraft.Game.Content;
using Updraft.Game.Equipment;
using Updraft.Game.Progression;

namespace Updraft.Game.Screens;

public abstract partial class RunResult
{
    protected const float CardWidth = 920;

    /// <summary>
    /// The most rewards that can be seen: UpdateRewards pairs widgets with rewards, so a fifth
    /// would be collected but not displayed.
    /// </summary>
    private const int RewardCount = 4;

    /// <summary>Builds the middle of the screen; what goes above and below it is each screen's own.</summary>
    protected RunResult(string name, bool isLose)
        : base(showTime: 0.3f, hideTime: 0.15f)
    {
        // Created before the tree below, which takes their widgets as children of the row.
        _rewards = [.. Enumerable.Range(0, RewardCount).Select(_ => new UIItem())];
        _progressBar = new(Place.Center(0, -258, CardWidth, UIPreviewElementsProgressBar.Height)) { IsLose = isLose };

        AttachTo(new Widget(name)
        {
            Children =
            [
                new Picture(Sprite.Solid) { Color = Palette.Dim.WithAlpha(0.92f), CatchesPointer = true },
                Backdrop = new Widget(),
                _rewardsCard = new Slab(Palette.Panel, radius: 48)
                {
                    Place = RewardsPlace(RewardsY),
                    Content =
                    [
                        Caption(RunTexts.Rewards),
                        _noRewards = new Paragraph(40, RunTexts.NoRewards) { Place = Place.Fill(new Insets(60, 60, 70, 10)) },
                        new Widget("Rewards")
                        {
                            Place = Place.Fill(new Insets(Top: 70, Bottom: 10)),
                            Arrangement = new Row { Spacing = 28 },
                            Children = [.. _rewards.Select(reward => reward.Object)],
                        },
                    ],
                }.PoppingIn(),
                _progressBar.Object,
            ],
        });
    }

    /// <summary>The rewards' height between the score card and the unlock bar; screens without them move it.</summary>
    protected const float RewardsY = 50;

    /// <summary>
    /// Shared by the constructor and PlaceRewards, so that a move changes the height on the screen
    /// and nothing else. At RewardsY the card spans 50 ± 175, from -125 to 225.
    /// </summary>
    private static Place RewardsPlace(float y) => Place.Center(0, y, CardWidth, 350);

    /// <summary>For light that falls behind the cards.</summary>
    protected Widget Backdrop { get; }

    protected static Heading Caption(LocalText text) =>
        new(36, text) { Place = Place.Across(Anchor.Top, -22, 50), Color = Palette.Muted };
}
