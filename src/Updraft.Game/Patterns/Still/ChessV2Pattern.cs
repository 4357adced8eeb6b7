namespace Updraft.Game.Patterns;

/// <summary>Another checkerboard.</summary>
public sealed class ChessV2Pattern() : OwnBuildPattern(
    isShifted: true,
    easy: ["0 1 0 2 0 / 1 0 2 0 1 / 0 1 0 1 0 / 4 0 1 0 3"],
    medium: ["0 1 0 3 0 / 1 0 2 0 4 / 0 4 0 1 0 / 2 0 1 0 2"],
    hard: ["0 3 0 4 0 / 4 0 2 0 1 / 0 2 0 1 0 / 1 0 3 0 4"]);
