namespace Updraft.Game.Bosses;

/// <summary>The settings asset of a move. No move has any settings to keep in one.</summary>
public sealed class MoveSetting;
