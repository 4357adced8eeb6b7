namespace Updraft.Game.Patterns;

/// <summary>A checkerboard.</summary>
public sealed class ChessV1Pattern() : OwnBuildPattern(
    isShifted: true,
    easy: ["0 3 0 1 0 / 1 0 2 0 1 / 0 1 0 1 0 / 2 0 1 0 2"],
    medium: ["0 1 0 4 0 / 3 0 1 0 2 / 0 2 0 1 0 / 1 0 4 0 2"],
    hard: ["0 4 0 4 0 / 3 0 1 0 3 / 0 2 0 3 0 / 4 0 3 0 1"]);
