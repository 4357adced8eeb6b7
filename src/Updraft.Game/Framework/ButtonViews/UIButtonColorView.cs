/*
 * Tints the icon by button state. The base class's SetState stores the state and then calls
 * ChangeState, so the chosen colours reach the icon only at that call, not when they are set.
 */
namespace Updraft.Game.Framework;

/// <summary>Shows a button's state in the colour of its icon.</summary>
public class UIButtonColorView(Button button, Picture icon, Label? text = null) : UIButtonView(button, icon, text)
{
    private readonly Rgba _active = Palette.Green;
    private readonly Rgba _unactive = Palette.Raised;
    private readonly Rgba _lock = Palette.Panel;

    public (Rgba Active, Rgba Unactive, Rgba Lock) Colors { init => (_active, _unactive, _lock) = value; }

    /// <summary>
    /// A state other than Active or Deactive falls to the lock colour.
    /// </summary>
    protected override void ChangeState() => Icon.Color = State switch
    {
        ButtonState.Active => _active,
        ButtonState.Deactive => _unactive,
        _ => _lock,
    };
}
