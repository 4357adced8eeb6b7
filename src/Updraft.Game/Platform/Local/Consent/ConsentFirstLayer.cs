/*
 * Asks in a popup whether ads may use the player's data, and passes the answer on as true or
 * false. Both buttons come from Choice and lead to Answer, which closes the popup and then calls
 * back. The popup has no other button, so this code calls back only after a choice.
 */
namespace Updraft.Game.Platform;

/// <summary>The local consent platform's one question. Neither answer is pushed over the other.</summary>
public sealed class ConsentFirstLayer : Component
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string DeclineAds = "DeclineAds";
    public const string AllowAds = "AllowAds";

    private Action<bool>? _answered;

    public ConsentFirstLayer(Action<bool> answered)
    {
        _answered = answered;
        AttachTo(TopCanvas.Modal("ConsentFirstLayer", new Popup(ServiceTexts.ChoicesTitle, 940, 1100)
        {
            Unfolds = true,
            Content =
            [
                new Halo(Palette.Cyan, strength: 0.3f) { Place = Place.Around(Anchor.Top, 0, -156, 460, 320) },
                new Picture(ServiceArt.Choices) { Place = Place.Around(Anchor.Top, 0, -150, 210, 210) },
                new Heading(48, ServiceTexts.ChoicesQuestion) { Place = Place.Across(Anchor.Top, -290, 70, margin: 44) },
                new Paragraph(40, ServiceTexts.ChoicesText) { Place = Place.Across(Anchor.Top, -376, 300, margin: 60) },
                Choice(DeclineAds, ServiceTexts.Decline, -210, isGiven: false),
                Choice(AllowAds, ServiceTexts.Allow, 210, isGiven: true),
            ],
        }));
    }

    /// <summary>
    /// Both buttons share size, colour and height. At 392 wide and 210 either side of the middle,
    /// they leave a gap of 28.
    /// </summary>
    private TextButton Choice(string name, LocalText caption, float x, bool isGiven) =>
        new(name, caption, Palette.Action, () => Answer(isGiven)) { Place = Place.At(Anchor.Bottom, x, 48, 392, 144) };

    /// <summary>
    /// The callback is taken out of the field before anything else runs, so a second press finds
    /// null and reports nothing.
    /// </summary>
    private void Answer(bool isGiven)
    {
        (var answered, _answered) = (_answered, null);
        // Goes before the callback, which may open another screen.
        Object.Destroy();
        answered?.Invoke(isGiven);
        UIHelper.OnButtonClick();
    }
}
