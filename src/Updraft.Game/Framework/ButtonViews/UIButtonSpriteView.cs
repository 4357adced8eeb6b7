namespace Updraft.Game.Framework;

/// <summary>Shows whether a button is usable in the sprite of its icon.</summary>
public sealed class UIButtonSpriteView(Button button, Picture icon, Sprite active, Sprite unactive, Label? text = null)
    : UIButtonView(button, icon, text)
{
    private readonly Sprite _active = active;
    private readonly Sprite _unactive = unactive;

    protected override void ChangeState() => Icon.Sprite = State == ButtonState.Active ? _active : _unactive;
}
