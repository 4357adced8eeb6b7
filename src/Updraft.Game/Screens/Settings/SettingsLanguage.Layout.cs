namespace Updraft.Game.Screens;

public sealed partial class SettingsLanguage
{
    private const float FlagRim = 10;

    public SettingsLanguage()
    {
        _flags = [.. Locales.Available.Select(locale => ServiceArt.Flags[locale])];
        _buttons = [.. Locales.Available.Select(Flag)];

        var main = new RoundButton(Language, null, ServiceTexts.Language, OnPress) { Icon = { Place = Place.Fill(FlagRim) } };
        _mainFlag = main.Icon;
        AttachTo(main.Holding(new Widget("Flags")
        {
            Place = Place.At(Anchor.Right, -440, 0, 560, main.Height),
            Arrangement = new Row { Spacing = 20, Align = Anchor.Right },
            Children = [.. _buttons.Select(button => button.Object)],
        }));
    }

    private SettingsLanguageChildButton Flag(string locale, int index)
    {
        var button = new RoundButton("Flag-" + locale, _flags[index], clicked: () => OnLocaleSelected(index));
        button.Icon.Place = Place.Fill(FlagRim);
        button.Clicked += OnVibrate;
        return button.Add(new SettingsLanguageChildButton());
    }
}
