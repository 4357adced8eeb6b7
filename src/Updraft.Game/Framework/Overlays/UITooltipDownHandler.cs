namespace Updraft.Game.Framework;

/// <summary>Explains a widget with a tooltip when it is pressed.</summary>
/// <param name="targetObj">What the bubble points at; the pressed widget itself unless given.</param>
public sealed class UITooltipDownHandler(LocalText? tooltipText, Widget? targetObj = null) : Component, IPressHandler
{
    private readonly LocalText? _tooptipText = tooltipText;
    private readonly Widget? _targetObj = targetObj;

    public void OnPointerDown(Pointer pointer)
    {
        if (_tooptipText is not null)
            UITooltips.Show(_targetObj ?? Widget, () => _tooptipText.Value, avtoHide: true);
    }
}
