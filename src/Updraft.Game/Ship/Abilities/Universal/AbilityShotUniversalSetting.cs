namespace Updraft.Game.Ship;

/// <summary>The tables of a data-driven weapon. Each has a row per level, and its last serves the levels above.</summary>
public class AbilityShotUniversalSetting(AbilityType abilityType, ProjectileTag projectile) : AbilityWeaponSetting
{
    private readonly AbilityType _abilityType = abilityType;
    private readonly ProjectileTag _projectile = projectile;
    private readonly AbilityAdditiveLogicSetting[] _additives = [];
    private readonly ArrayInt[] _countBallInLevel = [];
    private readonly float[] _scaleInLevel = [];
    private readonly bool _isScalePowerBulletsCount;
    private readonly double[] _powerInLevel = [];
    private readonly ArrayFloat[] _speedInLevel = [];
    private readonly ProjectileMoverSetting?[] _moversInLevel = [];
    private readonly bool _changeParent;
    private readonly PlaceProjectile _place;
    private readonly bool _randomAngle;
    private readonly ArrayFloat[] _angle = [];
    private readonly ArrayCollision[] _collisionEffects = [];
    private readonly AbilityType _cooldownDependency = AbilityType.None;

    public override AbilityType Type => _abilityType;
    public ProjectileTag Projectile => _projectile;
    public AbilityAdditiveLogicSetting[] Additives { get => _additives; init => _additives = value; }

    /// <summary>A row is a cycle of volley sizes.</summary>
    public ArrayInt[] CountBallInLevel { get => _countBallInLevel; init => _countBallInLevel = value; }

    public float[] ScaleInLevel { get => _scaleInLevel; init => _scaleInLevel = value; }

    /// <summary>The projectiles of a volley share its damage.</summary>
    public bool IsScalePowerBulletsCount { get => _isScalePowerBulletsCount; init => _isScalePowerBulletsCount = value; }

    public double[] PowerInLevel { get => _powerInLevel; init => _powerInLevel = value; }

    /// <summary>A row is a cycle of factors on the ship's shot speed.</summary>
    public ArrayFloat[] SpeedInLevel { init => _speedInLevel = value; }

    public ProjectileMoverSetting?[] MoversInLevel { init => _moversInLevel = value; }

    /// <summary>Projectiles stay attached to the muzzle.</summary>
    public bool ChangeParent { get => _changeParent; init => _changeParent = value; }

    public PlaceProjectile Place { get => _place; init => _place = value; }

    /// <summary>An angle is the most that a shot strays to either side.</summary>
    public bool RandomAngle { get => _randomAngle; init => _randomAngle = value; }

    /// <summary>A row has an angle for each slot of the widest volley, from the left.</summary>
    public ArrayFloat[] Angle { init => _angle = value; }

    public ArrayCollision[] CollisionEffects { init => _collisionEffects = value; }

    /// <summary>Another data-driven weapon that this one fires in step with.</summary>
    public AbilityType CooldownDependency { get => _cooldownDependency; init => _cooldownDependency = value; }

    public int[] Counts(int level) => _countBallInLevel.At(level, new([])).Array;

    public float[] Speeds(int level) => _speedInLevel.At(level, new([])).Array;

    public float[] Angles(int level) => _angle.At(level, new([])).Array;

    public ProjectileCollisionEffect[] Effects(int level) => _collisionEffects.At(level, new([])).Array;

    public ProjectileMoverSetting? Mover(int level) => _moversInLevel.At(level, null);

    public override Ability CreateAbiltity(Player player) => new AbilityShotUniversal(this, player);
}
