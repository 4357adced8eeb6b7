namespace Updraft.Game.Patterns;

/// <summary>An open arch.</summary>
public sealed class Lab3Pattern() : OwnBuildPattern(
    isShifted: false,
    easy: ["1 0 3 0 1 / 0 2 0 2 0 / 1 0 0 0 1 / 0 0 0 0 0 / 1 0 1 0 1"],
    medium: ["2 0 3 0 2 / 0 2 0 2 0 / 1 0 0 0 1 / 0 0 0 0 0 / 2 0 2 0 2"],
    hard: ["2 0 3 0 3 / 0 3 0 3 0 / 1 0 0 0 1 / 0 0 0 0 0 / 3 0 2 0 3"]);
