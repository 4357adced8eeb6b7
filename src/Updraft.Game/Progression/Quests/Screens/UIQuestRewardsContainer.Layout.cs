/*
 * Builds one reward box of the bar: the reward cell, a glow behind it, a veil with a check mark
 * for the opened state, and a dot and a number below. The constructor lays out every state at
 * once, and Init then chooses what shows by switching the widgets on and off.
 */
using Updraft.Game.Equipment;

namespace Updraft.Game.Progression;

public sealed partial class UIQuestRewardsContainer
{
    /// <summary>
    /// The reward cell's own widget, kept because OnOpen anchors the tooltip to it.
    /// </summary>
    private readonly Widget _rect;
    private readonly UIItem _reward;
    private readonly SceneObject _isCollect;
    private readonly Label _count;
    private readonly SceneObject _dot;
    /// <summary>
    /// The pulsing glow and the sparks, shown together with the badge while the box can be claimed.
    /// </summary>
    private readonly SceneObject _effects;
    /// <summary>
    /// This is a badge and takes no press; presses go to the button laid over the whole box.
    /// </summary>
    private readonly SceneObject _button;

    /// <param name="index">Its place in the row of boxes.</param>
    /// <param name="place">Its middle sits over its point of the bar.</param>
    public UIQuestRewardsContainer(int index, Place place)
    {
        _reward = new UIItem(Place.Around(Anchor.Top, 0, -62, 124, 130));
        // Has the same centre as the cell and about twice its size, 250 by 256 against 124 by 130,
        // so it shows on all sides. The animator below needs the variable for its tween between
        // 0.9 and 1.15.
        var glow = new Picture(Shapes.Glow)
        {
            Place = Place.Around(Anchor.Top, 0, -62, 250, 256),
            Color = Palette.Gold,
            Glows = true,
            Stretches = true,
        };
        // The index goes only into widget names here. The one that claims use comes from Init, so
        // the screen must pass the same number to both.
        AttachTo(new Widget($"Box{index}")
        {
            Place = place,
            Children =
            [
                _effects = new Widget("BoxGlow")
                {
                    Children = [glow, Sparks.Twinkle(Palette.Gold, 150, 150)],
                    Components = [new Animator { Unscaled = true, Entry = () => glow.TweenScale(1.15f, 0.6f).From(0.9f).Looped(mode: LoopMode.BackAndForth) }],
                },
                _rect = _reward.Widget,
                _isCollect = new Widget("BoxOpened")
                {
                    Place = Place.Around(Anchor.Top, 0, -62, 124, 130),
                    Children =
                    [
                        new Sheet(Palette.Ink.WithAlpha(0.6f), radius: 28),
                        new Picture(Shapes.Disc) { Place = Place.Sized(64, 64), Color = Palette.Green },
                        new Picture(Icons.Check) { Place = Place.Sized(38, 38), Color = Palette.Ink },
                    ],
                },
                _dot = new Picture(Shapes.Disc) { Place = Place.Around(Anchor.Top, 0, -170, 26, 26), Color = Palette.Muted },
                _count = new Heading(32) { Place = Place.Around(Anchor.Top, 0, -212, 136, 44), Color = Palette.Muted },
                _button = new Badge { Place = Place.Around(Anchor.Top, 52, -4, 44, 44) },

                // Above the cell, whose own press would only show its tooltip.
                new Button($"QuestBox{index}", OnOpen) { Place = Place.Fill() },
            ],
        });
    }
}
