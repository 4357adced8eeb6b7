namespace Updraft.Game.Framework;

/// <summary>While one of these runs, the back key does not reach the game's screens.</summary>
public sealed class BackKeyShield : Component
{
    private static int _running;

    public static bool IsUp => _running > 0;

    protected override void OnEnable() => _running++;

    protected override void OnDisable() => _running--;
}
