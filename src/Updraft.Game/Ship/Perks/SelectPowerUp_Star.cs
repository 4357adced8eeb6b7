/*
 * Draws one star as a dark socket with a coloured icon as its child. A panel picks the empty,
 * yellow or red look, then may call PlayAnim to make the icon blink. Hide ends the blink, which
 * otherwise loops on.
 */
namespace Updraft.Game.Ship;

/// <summary>A dark socket, and the star that may sit in it.</summary>
public sealed class SelectPowerUp_Star : Component
{
    private const float RedScale = 1.5f;

    private readonly Picture _icon = new();
    private readonly Sprite _yellow = Icons.Star with { Tint = Palette.Gold };
    private readonly Sprite _red = Icons.Star with { Tint = Palette.Red };

    public SelectPowerUp_Star(float size) => AttachTo(
        new Picture(Icons.Star) { Color = Palette.Ink, Place = Place.Sized(size, size), Active = false, Children = [_icon] });

    public void ShowEmpty() => (Object.Active, _icon.Visible) = (true, false);

    public void ShowYellow() => Show(_yellow, 1);

    public void ShowRed() => Show(_red, RedScale);

    /// <summary>
    /// Unscaled, because an open offer sets Clock.Scale to 0.
    /// </summary>
    public void PlayAnim() => _icon.TweenAlpha(0.1f, 0.5f).From(1).Looped(mode: LoopMode.BackAndForth).Unscaled();

    public void Hide()
    {
        _icon.KillTweens();
        (Object.Active, Object.Scale) = (false, Vector2.One);
    }

    /// <summary>
    /// The colour is set again because a blink cut short can leave the icon faint. The scale goes
    /// on the socket, so a red star of size 56 spans 84, socket included.
    /// </summary>
    private void Show(Sprite star, float scale)
    {
        (_icon.Sprite, _icon.Color, _icon.Visible) = (star, Rgba.White, true);
        (Object.Active, Object.Scale) = (true, new Vector2(scale));
    }
}
