namespace Updraft.Game.Patterns;

/// <summary>One block in the middle.</summary>
public sealed class OneBlockPattern() : TablePattern(["0 0 1 0 0"], ["0 0 2 0 0"], ["0 0 3 0 0"]);
