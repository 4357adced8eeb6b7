namespace Updraft.Game.Screens;

/// <summary>A language's flag.</summary>
public sealed class SettingsLanguageChildButton : SettingsButton;
