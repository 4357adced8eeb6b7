/*
 * Clicks through the consent screens one at a time, looping until the ads key is set and no accept
 * button is found.
 */
namespace Updraft.Harness;

public sealed partial class GameDriver
{
    private const float UnfoldTime = 0.35f;

    /// <summary>Says yes to whichever consent screens come up, until the flow has ended.</summary>
    public void AcceptConsent()
    {
        while (true)
        {
            Until(() => Outside.Local.Ads.Key is not null || ConsentButton() is not null, what: "the consent flow has ended");
            if (ConsentButton() is not { } button)
                return;
            // At 60 frames per second this steps 21 frames before the button is clicked.
            Wait(UnfoldTime);
            Click(button);
        }

        static Button? ConsentButton() => Scenes.FindAll<Button>()
            .Find(button => button.Name is GDPRWindowController.AcceptConsent or ConsentFirstLayer.AllowAds);
    }
}
