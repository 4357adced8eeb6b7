/*
 * Builds the versus intro, with the boss's slanted band above, the player's below and a badge
 * between them, and defines how it moves. Enter slides the bands in from opposite sides, pops up
 * the badge, lets the bands drift and calls StartHide. That sets the trigger for Leave, which
 * sends each band out on the far side and ends in EndHide, so the intro closes itself.
 */
using Updraft.Game.Content;

namespace Updraft.Game.Screens;

public sealed partial class VSBoss
{
    private const float SlideTime = 0.35f;
    private const float HoldTime = 1.4f;
    private const float OffScreen = 1500;
    private const float Slant = 7;

    // It lets the pointer through, and runs in game time: the ship can be steered, and a pause holds the intro too.
    public VSBoss()
        : base(showTime: 0, hideTime: 0)
    {
        _bossIcon = new Picture();
        // This picture stays if no ship is selected; otherwise Show puts the selected ship's icon
        // in its place.
        _playerIcon = new Picture(ShipArt.Ship with { Tint = Palette.Cyan });
        _bossName = new Heading(72) { Align = Anchor.Left };
        var dim = new Picture(Sprite.Solid) { Color = Palette.Dim.WithAlpha(0.7f), Opacity = 0 };
        var boss = Band(side: 1, Palette.Red, _bossIcon, _bossName);
        var player = Band(side: -1, Palette.Cyan, _playerIcon, new Heading(96, RunTexts.Pilot) { Align = Anchor.Right });
        var badge = new Widget
        {
            Place = Place.Center(0, 120, 220, 220),
            Children =
            [
                new Sunburst(Palette.Gold) { Place = Place.Fill(-170) },
                new Picture(Shapes.Disc) { Color = Palette.Ink },
                new Picture(Shapes.Disc) { Color = Palette.Gold, Place = Place.Fill(12) },
                new Heading(108, RunTexts.Versus) { LocalRotation = Slant }.On(Palette.Gold),
            ],
        };

        AttachTo(new Widget("Versus") { Children = [dim, boss, player, badge] });
        // The key must be the trigger that StartHide sets, or Leave would not play and EndHide
        // would not be reached.
        _animator = Object.Add(new Animator { Entry = Enter, Triggers = { [HideTrigger] = Leave } });

        Timeline Enter()
        {
            // The badge's tween begins only after the slide and names no start value, so without
            // this a new badge would stand at full size from the first moment.
            badge.Scale = Vector2.Zero;
            // The slide takes 0.35 seconds. The badge and the drift then start together, and the
            // drift is the longer at 1.4, so StartHide comes after about 1.75 seconds.
            return new Timeline()
                .Append(dim.TweenOpacity(1, SlideTime).From(0))
                .Join(boss.TweenOffsetX(0, SlideTime).From(OffScreen).Eased(Ease.OutQuart))
                .Join(player.TweenOffsetX(0, SlideTime).From(-OffScreen).Eased(Ease.OutQuart))
                .Append(badge.TweenScale(1, SlideTime).Eased(Ease.OutBack))
                .Join(boss.TweenOffsetX(-24, HoldTime))
                .Join(player.TweenOffsetX(24, HoldTime))
                .Callback(StartHide);
        }

        // EndHide has to come last, because it hides the screen and tells the caller to go on.
        Timeline Leave() => new Timeline()
            .Append(dim.TweenOpacity(0, SlideTime))
            .Join(boss.TweenOffsetX(-OffScreen, SlideTime).Eased(Ease.InQuart))
            .Join(player.TweenOffsetX(OffScreen, SlideTime).Eased(Ease.InQuart))
            .Join(badge.TweenScale(0, SlideTime).Eased(Ease.InBack))
            .Callback(EndHide);
    }

    /// <param name="side">1 is the upper band, with its portrait on the right; -1 is its mirror image.</param>
    private static Widget Band(int side, Rgba color, Picture portrait, Label name)
    {
        // For side 1 the portrait is at 300, 36 and the name at -180, -4; for -1 the signs turn
        // round. The bands are centred at 120 + 250 = 370 and 120 - 250 = -130, equally far from
        // the badge at 120.
        portrait.Place = Place.Center(side * 300, side * 36, 350, 350);
        name.Place = Place.Center(side * -180, side * -4, 560, 220);
        return new Widget
        {
            Place = Place.Center(0, 120 + side * 250, 1080, 470),
            Children =
            [
                new Sheet(color) { Place = Place.Sized(1500, 470), LocalRotation = Slant },
                new Sheet(Rgba.Lerp(Palette.Ink, color, 0.22f)) { Place = Place.Sized(1480, 446), LocalRotation = Slant },
                new Halo(color, strength: 0.6f) { Place = portrait.Place with { Extent = new Vector2(640, 520) } },
                portrait,
                name,
            ],
        };
    }
}
