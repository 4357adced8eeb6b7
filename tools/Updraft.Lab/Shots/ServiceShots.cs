/*
 * Photographs the consent window, ads, the rewarded button, the rate prompt, the settings and the
 * terms. Settle runs one action and waits 1.3 seconds, and InHub chains such actions after
 * launching to the hub. Each action can therefore click on what the one before it opened. The
 * plain consent shots use Launch in place of LaunchToMain, because the window belongs to the start
 * of the game.
 */
namespace Updraft.Lab;

/// <summary>Consent, ads, the rate prompt and the settings.</summary>
internal static class ServiceShots
{
    public static readonly (string Name, Action<GameDriver> Script)[] All =
    [
        ("consent", game => Settle(game, game.Launch)),
        .. new[] { "ar", "iw-IL", "th", "hi" }.Select(ConsentIn),
        ("consent-choices", game =>
        {
            Settle(game, game.Launch);
            // Clicked only after the first Settle, when the window stands open.
            Settle(game, () => game.Click(GDPRWindowController.AcceptConsent));
        }),
        ("ad-interstitial", game => InHub(game, () => ShowAd(Advertising.Type.Interstitial))),
        ("ad-rewarded", game => InHub(game, () => ShowAd(Advertising.Type.Rewarded))),
        ("ad-earned", game => InHub(game, () => ShowAd(Advertising.Type.Rewarded), () => game.Wait(2))),
        ("ad-buttons", Buttons),
        ("ad-debug", game => InHub(game, Outside.Ads.ShowDebugScreen)),
        ("rate", game => InHub(game, () => Rate.Show(null), () => game.Click("Star4"))),
        ("rate-thanks", game => InHub(game, () => Rate.Show(null), () => game.Click("Star5"), () => game.Click(Rate.SendRating))),
        ("settings", game => InHub(game,
            () => game.Click(Settings.Gear), () => game.Click(Settings.Vibration), () => game.Click(SettingsLanguage.Language))),
        ("settings-ads-off", game => InHub(game, () => Data.CountDead = 1, GameManager.LoadMainScene,
            () => game.Click(Settings.Gear))),
        ("terms", game => InHub(game, () => PrivacyPolicy.Show(null))),
        ("terms-no-browser", game => InHub(game,
            () => game.HasBrowser = false, () => PrivacyPolicy.Show(null), () => game.Click(PrivacyPolicy.OpenTerms))),
    ];

    /// <summary>
    /// Builds a whole row, so the code ends up both in the shot's name and in the window: "th"
    /// gives "consent-th". The window is opened from the hub as if from the settings.
    /// </summary>
    private static (string, Action<GameDriver>) ConsentIn(string code) =>
        ("consent-" + code, game => InHub(game, () => UserConsentManager.Instance.ShowGdprWindow(fromSettings: true, code)));

    /// <summary>The rewarded button's three looks, over the banner.</summary>
    private static void Buttons(GameDriver game)
    {
        game.LaunchToMain();
        RewardedButton[] buttons = [Button(Palette.Gold, 220), Button(Palette.Green, 0), Button(Palette.Action, -220)];
        // The buttons are staged on a screen of their own, over a sky with two layers of stars.
        game.Stage(Sky.Camera(Stars.Far(), Stars.Middle()), ScreenCanvas.Build(CanvasLevel.Screens, buttons));
        for (var i = 0; i < buttons.Length; i++)
        {
            // Button 0 keeps look 0, button 1 look 1 and button 2 look 2, with the others switched
            // off. The inner loop borrows the number of buttons as the number of looks, so the two
            // must stay equal.
            for (var look = 0; look < buttons.Length; look++)
                buttons[i].Slab.Face.Children[look].Active = look == i;
        }
        // Shown last, so that the banner lies with the finished buttons in the picture.
        Settle(game, () => ShowAd(Advertising.Type.Banner));

        static RewardedButton Button(Rgba color, float y) =>
            new("Ad", ServiceTexts.Collect, color, null, autoShow: true) { Offset = new Vector2(0, y) };
    }

    private static void ShowAd(Advertising.Type type) => Advertising.Show(type, Advertising.Placement.Level_Win);

    /// <summary>
    /// Waits add up: the earned ad has 1.3 seconds after showing, 2 of its own and 1.3 more, 4.6 in
    /// all. The settings without ads rely on the order too, since the death count is set before the
    /// scene is loaded again.
    /// </summary>
    private static void InHub(GameDriver game, params Action[] actions)
    {
        Settle(game, game.LaunchToMain);
        foreach (var action in actions)
            Settle(game, action);
    }

    private static void Settle(GameDriver game, Action action)
    {
        action();
        game.Wait(1.3f);
    }
}
