/*
 * Joins the localized word and Data.CurrentLevel into one caption; a new word rewrites it by
 * itself, but a new level appears only when UpdateData is called.
 */
namespace Updraft.Game.Screens;

/// <summary>Writes the level that is chosen for the next run.</summary>
public sealed class UICurrentLevelOrCheckpoint(LocalText levelWord, Label info) : Component
{
    private readonly LocalText _level_localized = levelWord;
    private readonly Label _info = info;
    /// <summary>
    /// Keeps the last word received, so that UpdateData can rewrite the caption when just the level
    /// has changed.
    /// </summary>
    private string _level = "";

    public void UpdateData() => _info.Text = $"{_level.ToUpperInvariant()} {Data.CurrentLevel}";

    protected override void OnEnable() => Listen(_level_localized.Changed, OnWordChanged);

    private void OnWordChanged(string word)
    {
        _level = word;
        UpdateData();
    }
}
