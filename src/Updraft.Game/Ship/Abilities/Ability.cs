namespace Updraft.Game.Ship;

/// <summary>A weapon or perk of the run.</summary>
public abstract class Ability;
