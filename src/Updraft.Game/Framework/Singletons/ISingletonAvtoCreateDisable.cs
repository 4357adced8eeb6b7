namespace Updraft.Game.Framework;

/// <summary>Marks a singleton that is never created on demand: without one in the scene, its instance is null.</summary>
public interface ISingletonAvtoCreateDisable;
