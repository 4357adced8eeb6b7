namespace Updraft.Game.Screens;

/// <summary>The flag of the game's language, which folds out a flag for each locale.</summary>
public sealed partial class SettingsLanguage : SettingsFoldOut
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string Language = "Language";

    private readonly SettingsButton[] _buttons;
    private readonly Picture _mainFlag;
    private readonly Sprite[] _flags;

    private int _currentLocale;

    public void OnLocaleSelected(int index)
    {
        Locales.Choose(Locales.Available[index]);
        ShowFlag();
        HideButtons();
    }

    public override void ShowButtons()
    {
        foreach (var button in _buttons)
            button.Show();
        base.ShowButtons();
    }

    public override void HideButtons()
    {
        for (var i = _buttons.Length - 1; i >= 0; i--)
            _buttons[i].Hide();
        base.HideButtons();
    }

    protected override void OnStart() => ShowFlag();

    private void ShowFlag()
    {
        _currentLocale = Locales.Available.ToList().IndexOf(Locales.Selected);
        _mainFlag.Sprite = _flags[_currentLocale];
    }
}
