/*
 * Pairs picture names with scripts that open the testers' panels. Most go through InHub, which
 * allows the panels, makes a veteran's save, launches to the hub and presses the panel's key; a
 * script may then scroll, click or add content. The log picture uses a staged run instead. The
 * panels must be allowed before the key is pressed.
 */
namespace Updraft.Lab;

/// <summary>The testers' panels, opened by their keys.</summary>
internal static class DebugShots
{
    public static readonly (string Name, Action<GameDriver> Script)[] All =
    [
        ("debug-panel", game => InHub(game, Key.F1)),
        ("debug-panel-end", game =>
        {
            InHub(game, Key.F1);
            // Forty notches down are meant to be more than the list is long, so that it comes to
            // rest at its end.
            game.Wheel(game.Find(Setting.DebugList), -40);
            game.Wait(0.5f);
        }),
        ("debug-currency-choice", game =>
        {
            InHub(game, Key.F1);
            game.ScrollToSee(Setting.DebugList, UIDebugCurrencySetting.CurrencyChoice);
            game.Click(UIDebugCurrencySetting.CurrencyChoice);
            game.Wait(0.3f);
        }),
        ("admin-panel", game => InHub(game, Key.F2)),
        ("admin-panel-json", game =>
        {
            InHub(game, Key.F2);
            // The tab must be scrolled into view before the click can reach it.
            game.ScrollToSee(AdminPanel.AdminList, "HealthTab");
            game.Click("HealthTab");
            game.Wheel(game.Find(AdminPanel.AdminList), -40);
            game.Wait(0.5f);
        }),
        ("debug-pattern-rows", game =>
        {
            // Nothing in the game fills the list, so the picture fills it with a few of the level patterns.
            InHub(game, Key.Home);
            // The list is made first because the rows take it in their constructor and are then
            // attached to it themselves.
            var list = new Widget("Patterns") { Arrangement = new Column { Spacing = 16, Stretches = true }, Place = Place.Fill(40) };
            var rows = new UISettingPatterns(new Template<UIPatternSetting>(() => new UIPatternSetting()), list);
            var sheet = new Sheet(Palette.Panel, radius: 56) { Place = Place.Fill(Insets.Of(20, 40)), Children = [list.With(rows)] };
            Scenes.Add(ScreenCanvas.Build(CanvasLevel.Debug, sheet));
            // Changes the template's shared prototype, which is the very object that the loop
            // hands to a row, so it has to come before Add.
            PatternTemplates.Chess.Prototype.HardOn = false;
            foreach (var template in new[] { PatternTemplates.Wall, PatternTemplates.Chess, PatternTemplates.Spider })
                rows.Add(template.Prototype);
            game.Wait(0.3f);
        }),
        ("debug-log-run", game =>
        {
            DebugPanels.IsAllowed = true;
            var run = new StagedRun(game);
            // The key goes in before the flight, so that the panel is already there while the run
            // goes on.
            game.PressKey(Key.F3);
            run.FlyTo(8);
        }),
    ];

    /// <summary>A player of some days in the hub, who opens a panel.</summary>
    private static void InHub(GameDriver game, Key key)
    {
        DebugPanels.IsAllowed = true;
        Veteran.Make();
        game.LaunchToMain();
        game.Wait(1);
        game.PressKey(key);
        game.Wait(0.5f);
    }
}
