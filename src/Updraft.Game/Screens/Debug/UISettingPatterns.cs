using Updraft.Game.Patterns;

namespace Updraft.Game.Screens;

/// <summary>A list of pattern rows. It starts empty: whoever shows it adds the patterns to be switched.</summary>
public sealed class UISettingPatterns(Template<UIPatternSetting> row, Widget content) : Component
{
    private readonly Template<UIPatternSetting> _row = row;
    private readonly Widget _content = content;
    private readonly List<UIPatternSetting> _panels = [];

    public IReadOnlyList<UIPatternSetting> Panels => _panels;

    public UIPatternSetting Add(PatternBlock pattern)
    {
        var panel = _row.Spawn(_content);
        panel.SetPattern(pattern);
        _panels.Add(panel);
        return panel;
    }
}
