namespace Updraft.Game.Patterns;

/// <summary>A level: one setting for each of its stages.</summary>
public sealed record LevelPatternBase(params StagePatternSetting[] Stages);
