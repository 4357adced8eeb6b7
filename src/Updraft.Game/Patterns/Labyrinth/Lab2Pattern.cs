namespace Updraft.Game.Patterns;

/// <summary>Two chambers behind a closed wall.</summary>
public sealed class Lab2Pattern() : OwnBuildPattern(
    isShifted: false,
    easy: ["0 2 1 2 0 / 1 0 0 0 1 / 0 2 2 2 0 / 1 0 0 0 1 / 0 0 0 0 0 / 2 1 1 1 2"],
    medium: ["0 3 1 3 0 / 1 0 0 0 1 / 0 2 3 2 0 / 1 0 0 0 1 / 0 0 0 0 0 / 2 1 2 1 2"],
    hard: ["0 3 1 3 0 / 3 0 0 0 1 / 0 2 3 3 0 / 1 0 0 0 1 / 0 0 0 0 0 / 3 1 2 1 2"]);
