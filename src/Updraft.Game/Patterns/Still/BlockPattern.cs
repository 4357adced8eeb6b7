namespace Updraft.Game.Patterns;

/// <summary>A solid wall, two rows deep.</summary>
public sealed class BlockPattern() : OwnBuildPattern(
    isShifted: true,
    easy: ["2 1 2 1 2 / 1 2 1 2 1"],
    medium: ["3 1 3 1 3 / 1 2 1 2 1"],
    hard: ["3 3 3 1 1 / 2 1 2 4 2"]);
