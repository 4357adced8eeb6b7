namespace Updraft.Game.Patterns;

/// <summary>A long checkerboard.</summary>
public sealed class BigChessPattern() : OwnBuildPattern(
    isShifted: true,
    easy: ["0 2 0 1 0 / 1 0 2 0 1 / 0 1 0 2 0 / 1 0 1 0 3 / 0 1 0 1 0 / 1 0 1 0 1 / "
        + "0 1 0 1 0 / 1 0 2 0 1 / 0 2 0 1 0 / 3 0 1 0 1 / 0 1 0 1 0 / 1 0 1 0 1"],
    medium: ["0 2 0 1 0 / 1 0 2 0 1 / 0 1 0 3 0 / 2 0 1 0 4 / 0 2 0 1 0 / 1 0 2 0 1 / "
        + "0 1 0 2 0 / 1 0 2 0 1 / 0 3 0 1 0 / 4 0 1 0 2 / 0 1 0 2 0 / 1 0 2 0 1"],
    hard: ["0 2 0 1 0 / 1 0 4 0 1 / 0 1 0 3 0 / 2 0 1 0 4 / 0 4 0 1 0 / 1 0 2 0 1 / "
        + "0 1 0 2 0 / 1 0 4 0 1 / 0 3 0 1 0 / 4 0 1 0 4 / 0 1 0 2 0 / 1 0 2 0 1"]);
