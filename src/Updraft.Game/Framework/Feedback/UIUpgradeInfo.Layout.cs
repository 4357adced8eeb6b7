/*
 * Builds the widgets of the stat change and the motions that its animator plays. The constructor
 * fills the fields that Show uses later, and ties each trigger name to a float up or down. The
 * panel starts inactive, and a float ends by hiding it again.
 */
namespace Updraft.Game.Framework;

public sealed partial class UIUpgradeInfo
{
    private const float Drift = 56;

    public UIUpgradeInfo(Place place)
    {
        (_up, _down) = (Palette.Green, Palette.Red);
        AttachTo(new Widget("StatChange")
        {
            Place = place,
            Children =
            [
                _panel = new Widget
                {
                    Active = false,
                    Arrangement = new Row { Spacing = 8 },
                    Components =
                    [
                        _animator = new Animator
                        {
                            Entry = () => Appear(),
                            Triggers = { [UpTrigger] = () => Float(Drift), [DownTrigger] = () => Float(-Drift) },
                        },
                    ],
                    Children =
                    [
                        _arrow = new Picture(Icons.Arrow) { Place = Place.Sized(44, 44) },
                        _info = new Heading(44) { Place = Place.Sized(0, 56), FitsWidth = true },
                    ],
                },
            ],
        });
    }

    /// <summary>
    /// The offset goes back to 0 because an earlier float leaves the panel 56 away.
    /// </summary>
    private Timeline Appear() => new Timeline()
        .Append(_panel.TweenOpacity(1, 0.15f).From(0))
        .Join(_panel.TweenScale(1, 0.2f).From(0.6f).Eased(Ease.OutBack))
        .Join(_panel.TweenOffsetY(0, 0));

    /// <summary>
    /// Appear ends at 0.2 s, so the drift runs from 0.2 to 1.2 s. The fade starts at 0.8 and lasts
    /// 0.4, so both end together, just before Hide.
    /// </summary>
    private Timeline Float(float distance) => Appear()
        .Append(_panel.TweenOffsetY(distance, 1).Eased(Ease.InSine))
        .Insert(0.8f, _panel.TweenOpacity(0, 0.4f))
        .Callback(Hide);
}
