/*
 * Fires volleys whose count, damage, size, placing and angles are looked up by Level in the
 * setting's tables. The base class's clock decides when to call Fire, which renews the shared
 * volley data, lets PreShotEvent listeners change it and hands it to Shooting. Shooting calls Shot
 * for each parallel volley, and Shot takes projectiles from the pool and spawns them. Two cursors
 * carry over between volleys: the one in the speed row moves once per Fire, the one in the count
 * row once per Shot.
 */
namespace Updraft.Game.Ship;

/// <summary>A weapon that fires whatever its setting's tables describe.</summary>
public class AbilityShotUniversal : AbilityWeapon, IAbilityShot
{
    /// <summary>Between parallel volleys, in ship sizes.</summary>
    private const float VolleyStep = 0.25f;

    private readonly AbilityShotUniversalSetting _setting;
    private readonly PoolTag _projectile;
    private readonly SceneObject _pointShot;
    private readonly AbilityAdditiveLogic[] _addLogics;
    private readonly int _centerIndex;
    private readonly bool _isEven;
    private int _totalShotCount;
    private int _intervalIndex;
    private int _countIndex;
    private Subscription _firstStage;

    // One for every volley in turn: a listener hears a volley only while it is fired.
    private readonly AbilityShotData _volley = new(0, 1);

    public AbilityShotUniversal(AbilityShotUniversalSetting setting, Player player)
        : base(setting, player)
    {
        (_setting, _projectile, _pointShot) = (setting, (PoolTag)setting.Projectile, player.GetFrontShotPoints(0));
        // With no counts at all the widest volley is 0. A widest of 5 gives a centre slot of 2; a
        // widest of 4 gives 1, the left one of the middle pair.
        var widest = setting.CountBallInLevel.SelectMany(row => row.Array).DefaultIfEmpty().Max();
        (_centerIndex, _isEven) = ((widest + 1) / 2 - 1, widest % 2 == 0);
        _addLogics = [.. setting.Additives.Select(additive => additive.CreateLogic(this))];
    }

    public Signal<AbilityShotData> PreShotEvent { get; } = new();

    protected override float SpeedFactor => _setting.Speeds(Level).At(_intervalIndex, whenEmpty: 1);
    protected override double PowerFactor => _setting.PowerInLevel.At(Level, whenEmpty: 1);

    protected override void _Actovate()
    {
        _firstStage = Events.PostGameStarted.Subscribe(StartGame);
        foreach (var logic in _addLogics)
            logic.Activate();
    }

    protected override void _Deactivate()
    {
        _firstStage.Cancel();
        foreach (var logic in _addLogics)
            logic.Deactivate();
    }

    protected override void LevelChange(int previous)
    {
        if (!IsTaken)
            return;
        // Makes a volley due at once. This has to come before FollowClockOf, which replaces the
        // clock only if the other weapon is found and taken.
        Load();
        if (_setting.CooldownDependency != AbilityType.None)
            FollowClockOf(_player.FindAbility(ability => ability.Type == _setting.CooldownDependency) as AbilityShotUniversal);
    }

    protected override void Fire(double damage)
    {
        var data = _volley;
        data.Renew(damage, 1);
        PreShotEvent?.Invoke(data);
        // Centres the parallel volleys on the muzzle: three of them start at -0.25 and go on to 0
        // and 0.25.
        Shooting(data, (float)(data.CountShot.ValueCurrent - 1) * -0.5f * VolleyStep, VolleyStep);
        _totalShotCount++;
        _intervalIndex = NextInCycle(_intervalIndex, _setting.Speeds(Level).Length);
    }

    protected virtual void Shooting(AbilityShotData data, float offset, float step)
    {
        for (var i = 0; i < data.CountShot.ValueCurrent; i++, offset += step)
            Shot(_pointShot, offset, data.Damage.ValueCurrent);
    }

    /// <param name="offset">Sideways, in ship sizes.</param>
    protected void Shot(SceneObject muzzle, float offset, double damage)
    {
        var counts = _setting.Counts(Level);
        var count = counts.At(_countIndex, whenEmpty: 0);
        _countIndex = NextInCycle(_countIndex, counts.Length);
        // The division is in doubles, so a count of 0 does not throw, and the loop below then
        // spawns nothing.
        if (_setting.IsScalePowerBulletsCount)
            damage /= count;

        var origin = muzzle.Position + new Vector2(offset * Player.Size, 0);
        var size = _setting.ScaleInLevel.At(Level, whenEmpty: 1);
        for (var i = 0; i < count; i++)
        {
            // When the pool gives no projectile its slot stays empty, and the others keep their
            // places and damage.
            if (Projectile.Take(_projectile) is not { } shot)
                continue;
            shot.Spawn(origin + _setting.Place.CalcPlace(i, count, _totalShotCount), damage, size, AngleOf(i, count), Type);
            if (_setting.ChangeParent)
                shot.Object.SetParent(muzzle);
            shot.Equip(_setting.Mover(Level), _setting.Effects(Level));
        }
    }

    /// <summary>
    /// An index left beyond the end by a shorter row after a level change goes back to 0, as does
    /// any index in an empty row.
    /// </summary>
    private static int NextInCycle(int index, int length) => index + 1 < length ? index + 1 : 0;

    // Angles are listed for the slots of the widest volley, and a narrower one takes the slots around the middle.
    private float AngleOf(int position, int count)
    {
        // With a widest volley of 5, three shots take slots 1, 2 and 3. Two shots come out as 1
        // and 2, and the step below moves the second to 3, so that the pair leaves out the centre.
        // With a widest of 4, two shots come out as 0 and 1 and both move up, to 1 and 2.
        var slot = _centerIndex - count / 2 + position;
        if (count % 2 == 0 && (_isEven || slot >= _centerIndex))
            slot++;
        var angle = _setting.Angles(Level).At(slot, whenEmpty: 0);
        return _setting.RandomAngle && angle != 0 ? Dice.Play.Range(-angle, angle) : angle;
    }
}
