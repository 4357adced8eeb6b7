namespace Updraft.Game.Patterns;

/// <summary>Columns whose lanes shift twice.</summary>
public sealed class SpiderPattern() : OwnBuildPattern(
    isShifted: true,
    easy: ["1 0 1 0 1 / 2 0 2 0 2 / 2 0 2 0 2 / 1 0 1 0 1 / 0 1 0 1 0 / 0 2 0 2 0 / "
        + "0 2 0 2 0 / 0 1 0 1 0 / 1 0 1 0 1 / 2 0 2 0 2 / 2 0 2 0 2 / 1 0 1 0 1"],
    medium: ["3 2 3 0 3 / 2 2 2 0 2 / 2 0 2 0 2 / 1 0 1 0 1 / 0 1 1 1 1 / 0 2 0 3 2 / "
        + "0 2 0 2 0 / 0 1 0 1 0 / 1 0 1 0 1 / 3 0 2 0 2 / 2 0 2 0 3 / 1 0 1 0 1"],
    hard: ["2 4 2 0 2 / 2 2 2 0 2 / 2 0 2 0 4 / 4 0 1 0 1 / 0 1 4 1 2 / 0 2 0 2 2 / "
        + "0 2 0 3 0 / 0 1 0 1 0 / 1 0 1 0 1 / 4 0 2 0 2 / 2 0 2 0 3 / 1 0 1 0 1"]);
