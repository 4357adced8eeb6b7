namespace Updraft.Game.Bosses;

/// <summary>The enemy that closes a stage.</summary>
public class Boss : Component;
