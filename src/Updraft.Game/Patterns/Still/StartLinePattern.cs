namespace Updraft.Game.Patterns;

/// <summary>The easy wall that opens a stage.</summary>
public sealed class StartLinePattern() : TablePattern("1 1 1 1");
