namespace Updraft.Game.Patterns;

/// <summary>A winding way behind a wall with a gap at its left.</summary>
public sealed class Lab1Pattern() : OwnBuildPattern(
    isShifted: false,
    easy: ["1 2 0 2 0 / 0 0 3 0 2 / 3 0 0 0 0 / 0 2 0 0 0 / 0 1 0 1 1 / 0 0 0 0 0 / 0 2 1 2 2"],
    medium: ["1 2 0 3 0 / 0 0 3 0 2 / 3 0 0 0 0 / 0 2 0 0 0 / 0 2 0 2 2 / 0 0 0 0 0 / 0 2 2 2 2"],
    hard: ["1 3 0 3 0 / 0 0 3 0 3 / 3 0 0 0 0 / 0 2 0 0 0 / 0 3 0 3 3 / 0 0 0 0 0 / 0 2 3 3 3"]);
