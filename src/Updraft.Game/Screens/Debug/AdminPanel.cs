using Updraft.Game.Content;

namespace Updraft.Game.Screens;

/// <summary>The administration panel: the score and talent constants, and the three block configurations.</summary>
public static class AdminPanel
{
    // The names of its widgets, which the tests and the bot find them by.
    public const string AdminList = "AdminList";

    public static void Build(Widget root, Action close)
    {
        AdminJSON[] editors = [new AdminJSON_Korvex(root), new AdminJSON_Health(root), new AdminJSON_Lab(root)];
        var group = new ToggleSet();
        var tabs = new Widget
        {
            Place = Place.Sized(0, DebugKit.RowHeight),
            Arrangement = new Row { Spacing = 16, Shares = true, Stretches = true },
        };
        for (var i = 0; i < editors.Length; i++)
        {
            var editor = editors[i].Object;
            editor.Active = i == 0;
            var tab = DebugKit.Chip(editor.Name + "Tab", DebugTexts.Configurations[i], group, isOn: i == 0);
            tab.Changed.Subscribe(isOn => editor.Active = isOn);
            tabs.AddChild(tab);
        }
        DebugKit.Panel(root, AdminList, DebugTexts.AdminTitle, close,
        [
            new AdminScoreSetting().Object,
            new AdminTalantSetting().Object,
            tabs,
            .. Array.ConvertAll(editors, editor => editor.Object),
        ]);
    }
}
