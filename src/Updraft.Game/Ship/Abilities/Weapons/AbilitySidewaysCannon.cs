/*
 * Fires fans of small shots from the ship's allies, with size, power and angles read by Level from
 * a fixed table. LevelChange shows or hides the allies along with the perk and restarts the clock,
 * and the base class then calls Fire at twice the usual rate.
 */
namespace Updraft.Game.Ship;

public sealed class AbilitySidewaysCannonSetting : AbilityWeaponSetting
{
    public override AbilityType Type => AbilityType.Allies;

    public override Ability CreateAbiltity(Player player) => new AbilitySidewaysCannon(this, player);
}

/// <summary>The two allies that fly beside the ship and spray small shots.</summary>
public sealed class AbilitySidewaysCannon(AbilitySidewaysCannonSetting setting, Player player) : AbilityWeapon(setting, player)
{
    private const double ShareOfEachAlly = 0.5;

    private static readonly WeaponLevel[] Levels =
    [
        new(Size: 0.3f, Power: 1, WeaponLevel.Single),
        new(Size: 0.3f, Power: 1, WeaponLevel.FanOfThree),
        new(Size: 0.3f, Power: 1, WeaponLevel.FanOfFive),
        new(Size: 0.45f, Power: 2.5, WeaponLevel.Single),
        new(Size: 0.45f, Power: 2.5, WeaponLevel.FanOfThree),
        new(Size: 0.45f, Power: 2.5, WeaponLevel.FanOfFive),
    ];

    private readonly IAbilityAllies _ship = player;

    protected override float SpeedFactor => 2;
    /// <summary>
    /// Each ally carries half of the row's power, so two allies at level 0 deal 0.5 each for a
    /// single angle, or 1 a volley.
    /// </summary>
    protected override double PowerFactor => Levels[Level].Power * ShareOfEachAlly;

    protected override void LevelChange(int previous)
    {
        foreach (var ally in _ship.AlliesPoints)
            ally.Active = IsTaken;
        // The next volley waits a whole interval after a level change.
        StartGame();
    }

    protected override void Fire(double damage)
    {
        foreach (var ally in _ship.AlliesPoints)
        {
            // Shots carry the Allies type, the one that AbilityShotEffect leaves out when it
            // equips new shots.
            foreach (var angle in Levels[Level].Angles)
                Projectile.Take(PoolTag.ProjectileBall)?.Spawn(ally.Position, damage, Levels[Level].Size, angle, Type);
        }
    }
}
