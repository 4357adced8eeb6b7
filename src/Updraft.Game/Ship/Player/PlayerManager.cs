namespace Updraft.Game.Ship;

/// <summary>The way to the scene's ship. It stays active when the ship is lost, so it can also run routines for others.</summary>
public sealed class PlayerManager : Base
{
    private static PlayerManager? _instance;
    private static Player? _player;

    public static PlayerManager Instance => _instance ?? throw new InvalidOperationException("No scene has had a ship.");
    public static Player player => _player ?? throw new InvalidOperationException("The scene has no ship.");

    public static Player GetPlayer() => player;

    protected override void OnCreate() => (_instance, _player) = (this, Scenes.Find<Player>());
}
