/*
 * Lets the player's shots bounce, with a number of bounces authored for each level.
 */
namespace Updraft.Game.Ship;

public sealed class AbilityRicochetSetting(params int[] bouncesInLevel) : AbilitySetting
{
    private readonly int[] _countRecochetInLevel = bouncesInLevel;

    public override AbilityType Type => AbilityType.Ricochet;
    public int[] CountRecochetInLevel => _countRecochetInLevel;

    public override Ability CreateAbiltity(Player player) => new AbilityRicochet(this, player);
}

public sealed class AbilityRicochet(AbilityRicochetSetting setting, Player player) : AbilityShotEffect(setting, player)
{
    private readonly int[] _count = setting.CountRecochetInLevel;

    protected override void Equip(Projectile shot)
    {
        // Other kinds of shot are left as they are. Levels past the table use its last entry: with
        // 1, 2, 3, level 5 gives 3.
        if (shot is IRicochetProjectile)
            shot.AddCollisionHandler(CollisionBallRicochet.Make(_count.At(Level, whenEmpty: 0)));
    }
}
