namespace Updraft.Game.Patterns;

/// <summary>Three steps across the field.</summary>
public sealed class StairsPattern() : OwnBuildPattern(
    isShifted: true,
    easy: ["3 1 2 0 0 / 0 2 1 2 0 / 0 0 1 1 3"],
    medium: ["4 2 3 0 0 / 0 2 1 2 0 / 0 0 1 2 3"],
    hard: ["3 4 1 0 0 / 0 2 1 3 0 / 0 0 3 1 4"]);
