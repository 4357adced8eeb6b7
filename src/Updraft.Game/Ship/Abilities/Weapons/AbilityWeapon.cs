using Updraft.Game.Run;

namespace Updraft.Game.Ship;

/// <summary>
/// The rule that every weapon fires by: at most one volley a frame, whose damage grows with the time since the last one, so
/// that the frame rate does not change the damage per second.
/// </summary>
public abstract class AbilityWeapon(AbilityWeaponSetting setting, Player player) : Ability(setting, player)
{
    /// <summary>On the ship's weapon clock.</summary>
    protected double _lastTimeShoot;

    protected virtual float MinInterval => PlayerSetting.MIN_INTERVAL_SHOT;
    protected virtual float SpeedFactor => 1;
    protected abstract double PowerFactor { get; }

    private double Interval => 1 / (PlayerSetting.CurrentSpeed * SpeedFactor);

    /// <summary>The next volley comes a whole interval from now.</summary>
    protected void StartGame() => _lastTimeShoot = _player.WeaponTime;

    /// <summary>The next volley comes at once.</summary>
    protected void Load() => _lastTimeShoot = _player.WeaponTime - Interval;

    /// <summary>Falls in step with another weapon, unless that one is not taken and its clock is stale.</summary>
    protected void FollowClockOf(AbilityWeapon? leader)
    {
        if (leader is { IsTaken: true })
            _lastTimeShoot = leader._lastTimeShoot;
    }

    protected override void _Update()
    {
        var elapsed = _player.WeaponTime - _lastTimeShoot;
        var ratio = elapsed / Interval;
        if (!IsTaken || GameManager.IsGameFinished || elapsed < MinInterval || ratio < 1)
            return;

        _lastTimeShoot = _player.WeaponTime;
        Fire(ratio * PlayerSetting.CurrentPower * Multiplier * PowerFactor);
        _player.LaserSound.Play(setting.ShotSound);
    }

    /// <param name="damage">Of each projectile.</param>
    protected abstract void Fire(double damage);
}
