/*
 * Builds the hub button in the constructor: a slab with an icon, a caption and a corner badge. An
 * animator added to the slab moves only the icon, with a repeating wobble tied to the lit flag and
 * a single bounce on a trigger. The other half of the class switches the slab on and off and opens
 * the popup when it is clicked.
 */
using Updraft.Game.Content;
using Updraft.Game.Screens;

namespace Updraft.Game.Economy;

public sealed partial class OfflineCoinUIButtonShow
{
    private readonly Heading _name;
    private readonly SlabButton _button;
    private readonly UIOfflineReward _offlineCoin;
    private readonly Picture _icon;

    /// <param name="offlineCoin">The popup that the button opens.</param>
    public OfflineCoinUIButtonShow(UIOfflineReward offlineCoin)
    {
        _offlineCoin = offlineCoin;
        var badge = new Badge { Place = Place.Around(Anchor.TopRight, -4, -4, 48, 48) };
        _button = new SlabButton(OfflineIncome, Palette.Action, OnShow, radius: 32)
        {
            Place = Place.Sized(150, 150),
            Children =
            [
                _icon = new Picture(HubArt.OfflineIncome) { Place = Place.Fill(new Insets(22, 22, 12, 40)) },
                _name = new Heading(28, OfflineTexts.Button) { Place = Place.Across(Anchor.Bottom, 8, 36, margin: 6) },
                badge,
            ],
        };
        // The feature's announcement lands its icon here, with a bounce.
        var animator = new Animator
        {
            Unscaled = true,
            Bools = { [UIButtonAndNotification.LitBool] = (Wobble, null) },
            Triggers = { [Motions.BounceTrigger] = Bounce },
        };
        UseBadge(_button.Add(animator), [badge], []);
        AttachTo(_button);
    }

    private Tween Bounce() => new Timeline()
        .Append(_icon.TweenScale(1.35f, 0.08f))
        .Append(_icon.TweenScale(1, 0.25f).Eased(Ease.OutBack));

    /// <summary>
    /// Starts from 0 and turns back to 0 before the 1.6 second rest, so that one pass joins the
    /// next without a jump.
    /// </summary>
    private Tween Wobble() => new Timeline()
        .Append(_icon.TweenRotation(10, 0.08f).From(0))
        .Append(_icon.TweenRotation(-10, 0.12f).Looped(3, LoopMode.BackAndForth))
        .Append(_icon.TweenRotation(0, 0.08f))
        .Interval(1.6f)
        .Looped();
}
