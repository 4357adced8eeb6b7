/*
 * Keeps six score constants in static properties and shows each in an input field. The constructor
 * only builds the titled section; OnStart then fills each field from its property and gives it a
 * callback that parses the typed text into the same property. Because the values are static, they
 * outlive the component, and a panel built later starts from the last values typed.
 */
using Updraft.Game.Content;

namespace Updraft.Game.Screens;

/// <summary>The constants of the score, which the run reads as it counts. They are never saved.</summary>
public sealed class AdminScoreSetting : Component
{
    private readonly InputFieldSetting _scorePerSecLevel1;
    private readonly InputFieldSetting _scorePerBossLevel1;
    private readonly InputFieldSetting _scorePerSecLevel2;
    private readonly InputFieldSetting _scorePerBossLevel2;
    private readonly InputFieldSetting _scorePerSecMultiplier;
    private readonly InputFieldSetting _scorePerBossMultiplier;

    public AdminScoreSetting()
    {
        // Captions are taken by position, so the order of ScoreFields must match these six
        // assignments: level 1 second and boss, level 2 second and boss, then the two multipliers.
        var names = DebugTexts.ScoreFields;
        _scorePerSecLevel1 = new InputFieldSetting("ScorePerSecLevel1", names[0]);
        _scorePerBossLevel1 = new InputFieldSetting("ScorePerBossLevel1", names[1]);
        _scorePerSecLevel2 = new InputFieldSetting("ScorePerSecLevel2", names[2]);
        _scorePerBossLevel2 = new InputFieldSetting("ScorePerBossLevel2", names[3]);
        _scorePerSecMultiplier = new InputFieldSetting("ScorePerSecMultiplier", names[4]);
        _scorePerBossMultiplier = new InputFieldSetting("ScorePerBossMultiplier", names[5]);
        AttachTo(AdminSection.Build("ScoreSection", DebugTexts.ScoreSection,
            _scorePerSecLevel1, _scorePerBossLevel1, _scorePerSecLevel2, _scorePerBossLevel2, _scorePerSecMultiplier,
            _scorePerBossMultiplier));
    }

    public static double ScorePerSecLevel1 { get; set; } = 12;

    public static double ScorePerBossLevel1 { get; set; } = 400;

    public static double ScorePerSecLevel2 { get; set; } = 60;

    public static double ScorePerBossLevel2 { get; set; } = 2400;

    public static double ScorePerSecMultiplier { get; set; } = 2.8;

    public static double ScorePerBossMultiplier { get; set; } = 2.8;

    /// <summary>A text that is no finite number stores 0.</summary>
    public static double Parse(string s) => DebugNumber.Parse(s);

    protected override void OnStart()
    {
        // Each line must name the same property twice, once for the starting text and once in the
        // callback, or an edit would land in another constant. Typing 15 stores 15, and an
        // unreadable text such as abc stores 0.
        _scorePerSecLevel1.SetParam(AdminSection.Show(ScorePerSecLevel1), text => ScorePerSecLevel1 = Parse(text));
        _scorePerBossLevel1.SetParam(AdminSection.Show(ScorePerBossLevel1), text => ScorePerBossLevel1 = Parse(text));
        _scorePerSecLevel2.SetParam(AdminSection.Show(ScorePerSecLevel2), text => ScorePerSecLevel2 = Parse(text));
        _scorePerBossLevel2.SetParam(AdminSection.Show(ScorePerBossLevel2), text => ScorePerBossLevel2 = Parse(text));
        _scorePerSecMultiplier.SetParam(AdminSection.Show(ScorePerSecMultiplier), text => ScorePerSecMultiplier = Parse(text));
        _scorePerBossMultiplier.SetParam(AdminSection.Show(ScorePerBossMultiplier), text => ScorePerBossMultiplier = Parse(text));
    }
}
