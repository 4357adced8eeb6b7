/*
 * Builds the error popup, inactive, on the errors canvas, and fills the fields that Open and
 * HidePanel work with. The ends of the popup's clips come back through the relay component, which
 * calls the matching methods here.
 */
namespace Updraft.Game.Framework;

public sealed partial class UIErrorNotification
{
    public UIErrorNotification()
    {
        (_errorNet, _errorPurchase) = (Texts.NetworkError, Texts.PurchaseError);
        // Made before the popup, which carries it as a component and whose animator takes its
        // methods as callbacks.
        var events = new UIErrorNotificationAnim(this);

        AttachTo(ScreenCanvas.Build(CanvasLevel.Errors,
            _panel = new Popup(Texts.ErrorTitle, 880, 830)
            {
                Active = false,
                Components = [events],
                Content =
                [
                    new Halo(Palette.Red, strength: 0.35f) { Place = Place.Around(Anchor.Top, 0, -150, 400, 300) },
                    new Picture(Icons.Warning) { Place = Place.Around(Anchor.Top, 0, -144, 200, 200) },
                    _textInfo = new Paragraph(42) { Place = Place.Across(Anchor.Top, -260, 180, margin: 56) },
                    new TextButton("Close", Texts.Ok, Palette.Action, OnHide)
                    {
                        Place = Place.At(Anchor.Bottom, 0, 48, 440, 132),
                    },
                ],
            }));
        _animator = _panel.Animate(opened: events.EndShowAnim, closed: events.HidePanel);
    }
}
