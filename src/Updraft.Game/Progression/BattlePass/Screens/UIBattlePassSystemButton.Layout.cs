/*
 * Builds the hub button that opens the battle pass window: a slab with an icon, a name and a
 * badge. The slab starts inactive, and OnEnable and OnChangeData decide when it is seen. The badge
 * and the animator go to UseBadge, and UpdateSprite later reports through SetNotification whether
 * a reward waits.
 */
using Updraft.Game.Content;
using Updraft.Game.Screens;

namespace Updraft.Game.Progression;

public sealed partial class UIBattlePassSystemButton
{
    private readonly Heading _name;
    private readonly SlabButton _panel;
    private readonly Picture _icon;
    private readonly Sprite _haveReward = PassArt.PassReady;
    private readonly Sprite _notReward = PassArt.Pass;
    private readonly Sprite _iconShowPreview = PassArt.PassReady;
    private readonly Widget _iconT;

    /// <summary>The component goes on an object that stays active; <see cref="Button"/> into the hub's column.</summary>
    public UIBattlePassSystemButton()
    {
        // Made ahead of the slab because it is needed twice, as its child and in UseBadge.
        var badge = new Badge { Place = Place.Around(Anchor.TopRight, -4, -4, 48, 48) };
        _panel = new SlabButton(BattlePass, Palette.Action, Show, radius: 32)
        {
            Place = Place.Sized(150, 150),
            Active = false,
            Children =
            [
                _icon = new Picture(_notReward) { Place = Place.Fill(new Insets(22, 22, 12, 40)) },
                _name = new Heading(28, PassTexts.Button) { Place = Place.Across(Anchor.Bottom, 8, 36, margin: 6) },
                badge,
            ],
        };
        _iconT = _icon;
        var animator = new Animator
        {
            Unscaled = true,
            Bools = { [UIButtonAndNotification.LitBool] = (Wobble, null) },
        };
        UseBadge(_panel.Add(animator), [badge], []);
    }

    /// <summary>For the hub's column. The component itself lives on an object that stays active.</summary>
    public Widget Button => _panel;

    /// <summary>
    /// One round lasts 0.12 + 0.3 + 1.4 = 1.82: a quick swell, a springy return and a rest. It ends
    /// at scale 1, so the next round starts without a jump.
    /// </summary>
    private Tween Wobble() => new Timeline()
        .Append(_icon.TweenScale(1.15f, 0.12f))
        .Append(_icon.TweenScale(1, 0.3f).Eased(Ease.OutBack))
        .Interval(1.4f)
        .Looped();
}
