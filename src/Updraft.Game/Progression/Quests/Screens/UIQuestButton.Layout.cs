/*
 * Builds the quest button once, in its constructor: a slab with the icon, the caption and a corner
 * badge, and an animator that rocks the icon while its lit flag is set. Redraw later only switches
 * the panel and the notification.
 */
using Updraft.Game.Content;
using Updraft.Game.Screens;

namespace Updraft.Game.Progression;

public sealed partial class UIQuestButton
{
    private readonly Heading _name;
    private readonly SlabButton _panel;
    private readonly Sprite _icon;
    private readonly Picture _iconT;

    public UIQuestButton()
    {
        // Kept in a field because Redraw hands the sprite on together with the picture that shows
        // it.
        _icon = QuestArt.Icon;
        var badge = new Badge { Place = Place.Around(Anchor.TopRight, -4, -4, 48, 48) };
        _panel = new SlabButton(QuestsButton, Palette.Action, OnClick, radius: 32)
        {
            Place = Place.Sized(150, 150),
            Children =
            [
                _iconT = new Picture(_icon) { Place = Place.Fill(new Insets(26, 26, 12, 40)) },
                _name = new Heading(28, QuestTexts.Name) { Place = Place.Across(Anchor.Bottom, 8, 36, margin: 6) },
                badge,
            ],
        };
        var animator = new Animator { Unscaled = true, Bools = { [UIButtonAndNotification.LitBool] = (Wobble, null) } };
        UseBadge(_panel.Add(animator), [badge], []);
        AttachTo(_panel);
    }

    /// <summary>
    /// Swings the icon to 10 and -10, then brings it back to 0, so that each round starts from rest
    /// after the pause of 1.6.
    /// </summary>
    private Tween Wobble() => new Timeline()
        .Append(_iconT.TweenRotation(10, 0.08f).From(0))
        .Append(_iconT.TweenRotation(-10, 0.12f).Looped(3, LoopMode.BackAndForth))
        .Append(_iconT.TweenRotation(0, 0.08f))
        .Interval(1.6f)
        .Looped();
}
