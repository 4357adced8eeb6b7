using Updraft.Game.Content;
using Updraft.Game.Shopping;

namespace Updraft.Game.Screens;

public sealed partial class Settings
{
    public Settings()
    {
        var gear = new IconButton(Gear, Icons.Gear, Palette.Raised, OnPress)
        {
            Place = Place.At(Anchor.TopRight, -30, -24, 96, 104),
        };
        _language = new SettingsLanguage();
        var restore = Child("Restore", ServiceTexts.Restore, ServiceArt.Restore, icon => new SettingRestorButton(icon));
        var adsOff = Child(AdsOff, OfferTexts.NoAds, OfferArt.NoAds, icon => new SettingsAdsOffButton(icon));
        adsOff.Object.Add(new IAPPurchaseButton { ProductId = PurchaseAdsOffHandler.ID });
        SettingsButton[] children =
        [
            _language.Object.Add(new SettingsLanguageChildButton()),
            Child(Sound, ServiceTexts.Sound, null, icon => new SettingsSoundButton(icon)),
            Child(Vibration, ServiceTexts.Vibration, null, icon => new SettingsVibroButton(icon)),
            Child(Consent, ServiceTexts.TermsTitle, ServiceArt.Consent, icon => new SettingCMPButton(icon)),
            Child(PrivacyChoices, ServiceTexts.ChoicesTitle, ServiceArt.Choices, icon => new SettingsPrivacyPolicy(icon)),
            Child("Terms", ServiceTexts.Terms, ServiceArt.Terms, icon => new SettingsTermsOfService(icon), isLive: false),
            restore,
            adsOff,
        ];
        buttons = [gear.Icon.Add(new SettingsMainButton()), .. children];

        AttachTo(new Widget("SettingsMenu")
        {
            Components =
            [
                new PurchaseButtonRestore((Button)restore.Object, this),
                new PurchaseButtonAdsOff(adsOff.Object),
                _backKey = new BackKeyListener(OnPress) { Enabled = false },
            ],
            Children =
            [
                _shade = new Button("CloseSettings", OnPress)
                {
                    Opacity = 0,
                    IgnoresPointer = true,
                    Children = [new Picture(Sprite.Solid) { Color = Palette.Dim.WithAlpha(0.88f) }],
                },
                new Widget
                {
                    Place = Place.At(Anchor.TopRight, -30, -152, RoundButton.Diameter, 1300),
                    Arrangement = new Column { Spacing = 20, Align = Anchor.Top },
                    Children = [.. children.Select(child => child.Object)],
                },
                gear,
            ],
        });
    }

    private SettingsChildButton Child(
        string name, LocalText caption, Sprite? icon, Func<Picture, SettingsChildButton> create, bool isLive = true)
    {
        var button = new RoundButton(name, icon, caption) { Interactable = isLive };
        var child = button.Add(create(button.Icon));
        button.Clicked.Subscribe(child.OnClick);
        button.Clicked.Subscribe(OnVibrate);
        return child;
    }
}
