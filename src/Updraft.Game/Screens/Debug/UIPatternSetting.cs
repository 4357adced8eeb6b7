using Updraft.Game.Content;
using Updraft.Game.Patterns;

namespace Updraft.Game.Screens;

/// <summary>
/// One pattern's row: whether the generators may pick it, and at which difficulties. The switches write straight to the
/// template, so the next pattern spawned already follows them.
/// </summary>
public sealed class UIPatternSetting : Component
{
    private const float FlagsHeight = 132;

    private readonly Label _name;
    private readonly Toggle _on;
    private readonly Toggle _easy;
    private readonly Toggle _medium;
    private readonly Toggle _hard;
    private PatternBlock? _pattern;

    public UIPatternSetting()
    {
        _name = DebugKit.Caption();
        (_on, _easy, _medium, _hard) = (Flag("On"), Flag("Easy"), Flag("Medium"), Flag("Hard"));
        _on.Changed.Subscribe(isOn => Write(pattern => pattern.GenerationOn = isOn));
        _easy.Changed.Subscribe(isOn => Write(pattern => pattern.EasyOn = isOn));
        _medium.Changed.Subscribe(isOn => Write(pattern => pattern.MediumOn = isOn));
        _hard.Changed.Subscribe(isOn => Write(pattern => pattern.HardOn = isOn));
        var flags = new Widget
        {
            Arrangement = new Grid(4, new Vector2(104, FlagsHeight)) { Spacing = new Vector2(12) },
            Children =
            [
                Cell(_on, DebugTexts.PatternOn), Cell(_easy, DebugTexts.PatternEasy), Cell(_medium, DebugTexts.PatternMedium),
                Cell(_hard, DebugTexts.PatternHard),
            ],
        };
        var row = DebugKit.Row("Pattern", _name, flags, controlWidth: 452);

        // Taller than the panel's other rows, so that four captioned switches keep the size of theirs.
        (row.Place, flags.Place) = (Place.Sized(0, FlagsHeight + 28), Place.At(Anchor.Right, -24, 0, 452, FlagsHeight));
        AttachTo(row);
    }

    public PatternBlock? Pattern => _pattern;

    /// <param name="pattern">A template's prototype, which later copies take their switches from.</param>
    public void SetPattern(PatternBlock pattern)
    {
        // Cleared first, so that showing the pattern's own flags writes nothing back.
        _pattern = null;
        // Most patterns are never named for players; testers still need to tell them apart.
        _name.Text = pattern.Name is { Length: > 0 } name ? name : pattern.GetType().Name;
        (_on.IsOn, _easy.IsOn, _medium.IsOn, _hard.IsOn) = (pattern.GenerationOn, pattern.EasyOn, pattern.MediumOn, pattern.HardOn);
        _pattern = pattern;
    }

    private void Write(Action<PatternBlock> flag)
    {
        if (_pattern is { } pattern)
            flag(pattern);
    }

    private static Toggle Flag(string name) => DebugKit.Switch("Pattern" + name);

    private static Widget Cell(Toggle flag, LocalText caption)
    {
        flag.Place = Place.Across(Anchor.Top, 0, FlagsHeight - 40);
        var label = new Paragraph(26, caption) { Wraps = false, Color = Palette.Text, Place = Place.Across(Anchor.Bottom, 0, 32) };
        return new Widget { Children = [flag, label] };
    }
}
