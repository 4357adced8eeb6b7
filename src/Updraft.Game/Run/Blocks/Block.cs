namespace Updraft.Game.Run;

/// <summary>One block of the field.</summary>
public sealed class Block : Component;
