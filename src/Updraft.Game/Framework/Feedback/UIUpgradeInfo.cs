/*
 * Shows a signed amount whose colour and arrow follow its sign. Show fills in the label, activates
 * the panel and then triggers a float, which hides the panel at its end.
 */
using System.Globalization;

namespace Updraft.Game.Framework;

/// <summary>The change of a stat, as a coloured amount with an arrow.</summary>
public sealed partial class UIUpgradeInfo : Component
{
    private const string UpTrigger = "Up";
    private const string DownTrigger = "Down";

    private readonly Widget _panel;
    private readonly Animator _animator;
    private readonly Label _info;
    private readonly Picture _arrow;
    private readonly Rgba _up;
    private readonly Rgba _down;

    public enum AnimType
    {
        /// <summary>Floats the way the value went.</summary>
        Avto,
        /// <summary>
        /// Sets no trigger, so the panel remains until Hide is called.
        /// </summary>
        Stay,
        Up,
        Down,
    }

    /// <summary>A change of 0 shows nothing.</summary>
    public void Show(double value, string format, AnimType animType = AnimType.Avto)
    {
        if (value == 0)
            return;
        var isGain = value > 0;
        _info.Color = _arrow.Color = isGain ? _up : _down;
        _arrow.LocalRotation = isGain ? 90 : -90;
        // A negative number brings its own minus, so only a gain gets a sign added: with "{0}", 5
        // gives "+5" and -5 gives "-5".
        _info.Text = string.Format(CultureInfo.InvariantCulture, isGain ? "+" + format : format, value);
        _panel.Active = true;

        // Up and Down override the direction only: -3 with Up floats upwards, still in the loss
        // colour.
        if (animType != AnimType.Stay)
            _animator.SetTrigger(animType == AnimType.Up || animType == AnimType.Avto && isGain ? UpTrigger : DownTrigger);
    }

    public void Hide() => _panel.Active = false;
}
