/*
 * Builds one hidden popup and reuses it for both outcomes of a purchase. ShowSuccess and
 * ShowFailure go through Open, which sets the colour, icon, title and text before it activates the
 * panel, and Close hides it again. IsSuccess keeps the last outcome after closing, so it has a
 * meaning only once a result has been shown.
 */
namespace Updraft.Game.Shopping;

/// <summary>Tells how a purchase of an offer ended. It sits beside the offer's popup, so that it outlives its closing.</summary>
public sealed class OfferResult : Component
{
    private readonly Popup _panel;
    private readonly Sunburst _light;
    private readonly Picture _icon;
    private readonly Heading _title;
    private readonly Paragraph _text;

    public OfferResult()
    {
        AttachTo(_panel = new Popup(null, 820, 820)
        {
            Name = "OfferResult",
            Active = false,
            Unfolds = true,
            Content =
            [
                _light = new Sunburst(Palette.Green) { Place = Place.Around(Anchor.Top, 0, -150, 420, 420) },
                _icon = new Picture(Icons.Check) { Place = Place.Around(Anchor.Top, 0, -150, 180, 180) },
                _text = new Paragraph(38) { Place = Place.Across(Anchor.Top, -320, 150, margin: 50) },
                new TextButton("ResultOk", OfferTexts.Ok, Palette.Green, Close) { Place = Place.At(Anchor.Bottom, 0, 40, 420, 124) },
            ],
        });
        // The popup owns its heading, so it is fetched after construction rather than listed in
        // Content.
        _title = _panel.Title;
    }

    public bool IsShow => _panel.Active;
    public bool IsSuccess { get; private set; }

    public void ShowSuccess() => Open(true);

    public void ShowFailure() => Open(false);

    public void Close()
    {
        // OnButtonClick therefore runs only for a call that really closes the panel.
        if (!_panel.Active)
            return;
        _panel.Active = false;
        UIHelper.OnButtonClick();
    }

    private void Open(bool success)
    {
        IsSuccess = success;
        var color = success ? Palette.Green : Palette.Red;
        _light.Tint(color);
        (_icon.Sprite, _icon.Color) = (success ? Icons.Check : Icons.Alert, color);
        _title.Source = success ? OfferTexts.Success : OfferTexts.Failure;
        _title.Color = color;
        _text.Source = success ? OfferTexts.SuccessDesp : OfferTexts.FailureDesp;
        // Activated last, so that the panel does not appear with the colours and texts of the
        // previous outcome.
        _panel.Active = true;
    }
}
