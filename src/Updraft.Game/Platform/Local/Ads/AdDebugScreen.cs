/*
 * Lists the state of the local ad service in a popup: whether it has started, the consent flags,
 * the country and the counts of each ad format. LocalAdMediation.ShowDebugScreen builds it and
 * adds it to the scenes. The constructor reads the values once, so an open screen keeps its
 * figures until it is closed and opened anew.
 */
namespace Updraft.Game.Platform;

/// <summary>Tells a tester what the ad service has been given and asked for. It is in English only.</summary>
public sealed class AdDebugScreen : Component
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string CloseAdDebug = "CloseAdDebug";

    public AdDebugScreen(LocalAdMediation service)
    {
        // Typed as the base class, so that one expression below can turn each format's name and
        // counts into a row.
        LocalAdFormat[] formats = [service.Interstitials, service.Rewarded, service.Banners];
        AttachTo(TopCanvas.Modal("AdDebug", new Popup(ServiceTexts.AdDebugTitle, 920, 1060)
        {
            Unfolds = true,
            Content =
            [
                new Widget
                {
                    // The 200 keeps the rows clear of the button, which starts 36 above the bottom
                    // and is 132 tall, so it reaches 168.
                    Place = Place.Fill(new Insets(24, 24, 24, 200)),
                    Arrangement = new Column { Spacing = 12, Stretches = true, Shares = true },
                    Children =
                    [
                        Line("Started", $"{service.IsInitialized}"),
                        Line("Consent", $"{service.HasConsent}"),
                        Line("Do not sell", $"{service.DoNotSell}"),
                        Line("Country", service.CountryCode),
                        .. formats.Select(format => Line(format.Name, $"{format.Requests} requested, {format.Shows} shown")),
                    ],
                },
                new TextButton(CloseAdDebug, Texts.Ok, Palette.Action, OnClose)
                {
                    Place = Place.At(Anchor.Bottom, 0, 36, 440, 132),
                },
            ],
        }));
    }

    private static Sheet Line(string name, string value) => new(Palette.Ink, radius: 20)
    {
        Children =
        [
            new Heading(36) { Text = name, Place = Place.Fill(Insets.Of(28, 0)), Align = Anchor.Left },
            new Paragraph(34) { Text = value, Place = Place.Fill(Insets.Of(28, 0)), Align = Anchor.Right },
        ],
    };

    private void OnClose()
    {
        UIHelper.OnButtonClick();
        Object.Destroy();
    }
}
