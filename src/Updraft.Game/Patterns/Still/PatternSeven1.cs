namespace Updraft.Game.Patterns;

/// <summary>Two wide walls, one weak where the other is strong.</summary>
public sealed class PatternSeven1() : TablePattern("3 2 1 1 1 2 3 / 0 0 0 0 0 0 0 / 0 0 0 0 0 0 0 / 1 2 3 3 3 2 1");
