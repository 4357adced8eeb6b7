/*
 * Shows an upgrade's level and price, and marks its button as paid, free or out of reach. On a
 * redraw the panel calls ShowPrice for the texts and then ShowOffer for the button. After a
 * purchase PlayLevelUp goes back to the old level and ends on the one that ShowPrice stored last.
 */
using Updraft.Game.Economy;

namespace Updraft.Game.Screens;

/// <summary>One upgrade of the <see cref="Upgrade"/> panel: its level, and a button with its price or a free offer.</summary>
public sealed partial class UpgradeCard : Slab
{
    private static readonly Rgba _wite = Palette.Text;
    private static readonly Rgba _gray = Palette.Muted;
    private static readonly Rgba _buttonOn = Palette.Green;
    private static readonly Rgba _buttonOff = Palette.Raised;

    private readonly BaseText _statusText;
    private readonly Label _priceText;
    private readonly Widget _paidCaption;
    private readonly Widget _freeCaption;
    private readonly Picture _arrow;
    private readonly Widget _eventPoint;
    private readonly Particles _sparks;
    /// <summary>
    /// PlayLevelUp reads this when the swell peaks, not when it starts, so a redraw in between
    /// still counts.
    /// </summary>
    private string _level = "";

    public SlabButton Button { get; }

    public bool IsFree => _freeCaption.Active;

    public void ShowPrice(string level, double price, bool isAffordable)
    {
        _statusText.SetText(_level = level);
        _priceText.Text = NumberFormatter.ToKMB(price);
        _priceText.Color = isAffordable ? _wite : _gray;
    }

    public void ShowOffer(bool isAffordable, bool isFree)
    {
        var isActive = isAffordable || isFree;
        // This ends the lock set by a purchase or an ad. It holds for an upgrade out of reach too,
        // as the click handler checks the coins itself.
        Button.Interactable = true;
        Button.Color = isActive ? _buttonOn : _buttonOff;
        (_paidCaption.Active, _freeCaption.Active) = (!isFree, isFree);
        _arrow.Color = isActive ? _wite : _gray;
        _eventPoint.Active = isActive;
    }

    /// <summary>The old level swells, and turns into the new one at its largest.</summary>
    public void PlayLevelUp(string before)
    {
        _sparks.Play();
        // A swell still running from an earlier purchase would otherwise change the text in the
        // middle of this one.
        _statusText.KillSequences();
        _statusText.SetText(before);
        // The text changes after 0.1 + 0.15 + 0.05 = 0.3 seconds, and the whole takes 0.5.
        _statusText.Sequence(
            _statusText.Delay(0.1f),
            _statusText.Scale(1.6f, 0.15f),
            _statusText.Delay(0.05f),
            _statusText.OnFinish(() => _statusText.SetText(_level)),
            _statusText.Delay(0.05f),
            _statusText.Scale(1, 0.15f));
    }
}
