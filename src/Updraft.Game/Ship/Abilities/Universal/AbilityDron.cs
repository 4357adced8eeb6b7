/*
 * Fires the table-driven volleys of its base class from two drones instead of the ship's nose. The
 * drones are launched by the first level change that finds the perk taken, updated each frame
 * until the game finishes, and removed by _Deactivate, which also runs when the perk is lost.
 */
using Updraft.Game.Run;

namespace Updraft.Game.Ship;

public sealed class AbilityDronSetting(AbilityType abilityType, ProjectileTag projectile, Template<Dron> dron)
    : AbilityShotUniversalSetting(abilityType, projectile)
{
    public Template<Dron> Dron { get; } = dron;

    public override Ability CreateAbiltity(Player player) => new AbilityDron(this, player);
}

/// <summary>A data-driven weapon whose muzzles are two drones that trail the ship.</summary>
public sealed class AbilityDron(AbilityDronSetting setting, Player player) : AbilityShotUniversal(setting, player)
{
    private const int DronCount = 2;
    private const float RemovalDelay = 5;

    private readonly Template<Dron> _dron = setting.Dron;
    private Dron[] _currentDrons = [];

    protected override void LevelChange(int previous)
    {
        base.LevelChange(previous);
        // Drones already flying are kept on a further level, so the launch happens only while the
        // array is empty.
        if (!IsTaken)
            _Deactivate();
        else if (_currentDrons.Length == 0)
            _currentDrons = [.. Enumerable.Range(0, DronCount).Select(Launch)];
    }

    protected override void _Deactivate()
    {
        base._Deactivate();
        foreach (var dron in _currentDrons.Where(dron => dron.Exists()))
        {
            // Switched off now, but destroyed only after the delay.
            dron.Object.Active = false;
            dron.Object.Destroy(RemovalDelay);
        }
        // An empty array is what lets LevelChange launch a new pair later.
        _currentDrons = [];
    }

    protected override void _Update()
    {
        if (GameManager.IsGameFinished)
            return;
        foreach (var dron in _currentDrons)
            dron.UpdateCall();
        base._Update();
    }

    protected override void Shooting(AbilityShotData data, float offset, float step)
    {
        // Each drone fires each parallel volley at full damage. Shot moves the count cursor on per
        // call, so with a count row of 1, 2 the first drone fires one projectile and the second
        // fires two.
        for (var i = 0; i < data.CountShot.ValueCurrent; i++, offset += step)
        {
            foreach (var dron in _currentDrons)
                Shot(dron.PointShot, offset, data.Damage.ValueCurrent);
        }
    }

    private Dron Launch(int place)
    {
        var dron = _dron.Spawn(_player.Object.Position);
        dron.Init(_player.GetDronPlace(place));
        return dron;
    }
}
