namespace Updraft.Game.Framework;

/// <summary>A coloured button that says why it is locked when it is pressed. Put it on the button itself.</summary>
public sealed class UIButtonColorViewLockTooltip(
    Button button, Picture icon, Widget lockObj, LocalText tooltipText, Label? text = null)
    : UIButtonColorView(button, icon, text), IPressHandler
{
    private readonly Widget _lockObj = lockObj;
    private readonly LocalText _tooptipText = tooltipText;

    public void OnPointerDown(Pointer pointer)
    {
        if (State == ButtonState.Lock)
            UITooltips.Show(_lockObj, () => _tooptipText.Value, avtoHide: true);
    }
}
