namespace Updraft.Game.Screens;

/// <summary>The gear's menu. Its buttons pop out one after another, over a shade that closes it when it is pressed.</summary>
public sealed partial class Settings : SettingsFoldOut
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string Gear = "Settings";
    public const string Sound = "Sound";
    public const string Vibration = "Vibration";
    public const string AdsOff = "AdsOff";
    public const string Consent = "Consent";
    public const string PrivacyChoices = "PrivacyChoices";

    private const float Stagger = 0.15f;
    private const float ShadeTime = 0.3f;

    private readonly SettingsButton[] buttons;
    private readonly SettingsLanguage _language;
    private readonly Widget _shade;

    // The open menu shades the hub, and the back key folds it rather than asking to quit over it.
    private readonly BackKeyListener _backKey;

    public override void ShowButtons()
    {
        KillSequences();
        for (var i = 0; i < buttons.Length; i++)
            Sequence(Delay(i * Stagger), OnFinish(buttons[i].Show));
        Shade(isOn: true);
        base.ShowButtons();
        _backKey.Enabled = true;
    }

    public override void HideButtons()
    {
        KillSequences();
        for (var i = 0; i < buttons.Length; i++)
            Sequence(Delay(i * Stagger), OnFinish(buttons[^(i + 1)].Hide));
        _language.HideButtons();
        Shade(isOn: false);
        base.HideButtons();
        _backKey.Enabled = false;
    }

    private void Shade(bool isOn)
    {
        _shade.IgnoresPointer = !isOn;
        Sequence(Delay(isOn ? 0 : buttons.Length * Stagger / 2), _shade.TweenOpacity(isOn ? 1 : 0, ShadeTime));
    }
}
