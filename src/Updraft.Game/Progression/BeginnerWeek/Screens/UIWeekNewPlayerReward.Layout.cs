/*
 * Builds the widget tree of one reward on the week's track and fills the fields that Init and
 * SetState work on. A holder of zero height is placed by its anchor, and the point, the button,
 * the tooltip's spot and the score label hang around it. The halo goes to the widgets shown while
 * the reward can be claimed, the tick and the dimming to those shown once it is collected.
 */
using Updraft.Game.Equipment;

namespace Updraft.Game.Progression;

public sealed partial class UIWeekNewPlayerReward
{
    /// <param name="isEnd">The last reward keeps its own place at the end of the track, and is drawn larger.</param>
    public UIWeekNewPlayerReward(bool isEnd = false)
    {
        (_pointOn, _pointOff, isNotMove) = (Palette.Gold, Palette.Faint, isEnd);
        // The button's height follows from this width in UIItem's own proportions, so one number
        // resizes both.
        var side = isEnd ? 150f : 116f;
        // The cell fills the button but ignores the pointer, so that taps reach the button.
        var cell = new UIItem(Place.Fill());
        ((Widget)cell.Object).IgnoresPointer = true;
        _rewardItem = [cell];
        var glow = new Halo(Palette.Gold, strength: 0.7f) { Place = Place.Fill(-70) };
        var tick = Highlight.Tick();
        var dim = new Picture(Shapes.Rounded) { Color = Palette.Ink.WithAlpha(0.5f) };
        (_selectedObjs, _collectedObjs) = ([glow], [tick, dim]);

        // The end reward has no point, so code that colours it must allow for null.
        _point = isEnd ? null : new Picture(Shapes.Disc) { Place = Place.Sized(36, 36) };
        _rect = new Widget("WeekRewardSpot")
        {
            // The last one stands past the end of the bar, as the goal.
            Place = Place.Around(isEnd ? Anchor.Right : Anchor.Left, isEnd ? 84 : 0, 0, side, 0),
            Children =
            [
                .. (_point is null ? Array.Empty<SceneObject>() : [_point]),
                _button = new Button(WeekReward, OnClick)
                {
                    Place = Place.Around(Anchor.Center, 0, side / 2 + 44, side, side * UIItem.Size.Y / UIItem.Size.X),
                    Children = [glow, cell.Object, dim, tick],
                },
                _rectReward = new Widget { Place = Place.Around(Anchor.Center, 0, side + 80, 0, 0) },
                _value = new Heading(30) { Place = Place.Around(Anchor.Center, 0, -46, 120, 44) },
            ],
        };
        AttachTo(_rect);
    }
}
