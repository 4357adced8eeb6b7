namespace Updraft.Game.Ship;

/// <summary>A gun that fires from the ship's nose and from the two points beside it.</summary>
public abstract class AbilityFrontGun(AbilityWeaponSetting setting, Player player) : AbilityWeapon(setting, player)
{
    private readonly IAbilityFront _ship = player;
    private Subscription _modeStarts;

    /// <summary>An even volley leaves out the nose, so that it stays centred.</summary>
    protected ReadOnlySpan<SceneObject> Muzzles(int count) => _ship.GetBallPositions().Slice(count % 2 == 0 ? 1 : 0, count);

    protected override void _Actovate() => _modeStarts = Events.GameModeStarted.Subscribe(StartGame);

    protected override void _Deactivate() => _modeStarts.Cancel();

    protected override void LevelChange(int previous)
    {
        if (Level == 0)
            StartGame();
    }
}
