/*
 * Fires mirrored shots from the ship's side muzzles, with size, damage and angles taken from a
 * fixed table by Level. Its clock restarts when the game starts, and on a level change it is
 * copied from the front gun, which FindAbility looks up by class so that either kind of main gun
 * will do.
 */
namespace Updraft.Game.Ship;

public sealed class AbilityAngelShootSetting : AbilityWeaponSetting
{
    public override AbilityType Type => AbilityType.Side;

    public override Ability CreateAbiltity(Player player) => new AbilityAngelShoot(this, player);
}

/// <summary>The guns on the wing tips, which fire outwards in step with the main gun.</summary>
public sealed class AbilityAngelShoot(AbilityAngelShootSetting setting, Player player) : AbilityWeapon(setting, player)
{
    private static readonly WeaponLevel[] Levels =
    [
        new(Size: 1, Power: 1, 15), new(Size: 1, Power: 1, 10, 20),
        new(Size: 1.5f, Power: 3, 15), new(Size: 1.5f, Power: 3, 10, 20),
        new(Size: 2, Power: 9, 15), new(Size: 2, Power: 9, 10, 20),
    ];

    private readonly IAbilitySide _ship = player;
    private Subscription _gameStarts;

    protected override double PowerFactor => Levels[Level].Power;

    protected override void _Actovate() => _gameStarts = Events.GameStarted.Subscribe(StartGame);

    protected override void _Deactivate() => _gameStarts.Cancel();

    /// <summary>
    /// Only the time of the last volley is copied, so the two stay in step as long as their
    /// intervals are equal. Without a taken front gun the clock is left as it was.
    /// </summary>
    protected override void LevelChange(int previous) =>
        FollowClockOf(_player.FindAbility(static ability => ability is AbilityFrontGun) as AbilityWeapon);

    protected override void Fire(double damage)
    {
        var muzzles = _ship.GetBallPositions();
        foreach (var angle in Levels[Level].Angles)
        {
            for (var i = 0; i < muzzles.Length; i++)
            {
                // The first muzzle uses the angle as listed and the others its negative, so level
                // 0 fires at 15 and -15.
                Projectile.Take(PoolTag.ProjectileBall)
                    ?.Spawn(muzzles[i].Position, damage, Levels[Level].Size, i == 0 ? angle : -angle, Type);
            }
        }
    }
}
