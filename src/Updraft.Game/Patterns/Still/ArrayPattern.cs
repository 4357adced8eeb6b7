namespace Updraft.Game.Patterns;

/// <summary>A solid slab to dig through.</summary>
public sealed class ArrayPattern() : OwnBuildPattern(
    isShifted: true,
    easy: ["1 1 1 1 3 / 1 1 1 1 1 / 3 1 3 2 2 / 1 1 1 1 1 / 1 1 1 1 1 / 2 2 1 1 3 / 1 1 1 1 1 / 3 1 1 1 1"],
    medium: ["4 2 1 1 1 / 2 1 1 1 1 / 1 1 3 2 3 / 1 1 1 1 1 / 1 1 1 1 1 / 3 2 2 1 1 / 1 1 1 1 2 / 1 1 1 2 4"],
    hard: ["4 2 1 2 1 / 2 1 1 1 1 / 1 1 4 2 4 / 1 1 1 1 1 / 1 1 1 1 1 / 4 2 4 1 1 / 1 1 1 1 2 / 4 1 1 2 4"]);
