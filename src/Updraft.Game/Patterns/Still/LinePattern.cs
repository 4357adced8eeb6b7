namespace Updraft.Game.Patterns;

/// <summary>Two walls with room between them.</summary>
public sealed class LinePattern() : OwnBuildPattern(
    isShifted: true,
    easy: ["1 2 1 2 1 / 0 0 0 0 0 / 0 0 0 0 0 / 2 1 2 1 2"],
    medium: ["1 2 3 2 1 / 0 0 0 0 0 / 0 0 0 0 0 / 3 2 1 2 3"],
    hard: ["1 2 3 2 1 / 0 0 0 0 0 / 0 0 0 0 0 / 4 3 1 3 4"]);
