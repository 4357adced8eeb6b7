namespace Updraft.Game.Patterns;

/// <summary>One block that sweeps the field.</summary>
public sealed class AddBlockPattern() : ShuttlePattern(["1 0 0 0 0"], ["2 0 0 0 0"], ["3 0 0 0 0"]);
