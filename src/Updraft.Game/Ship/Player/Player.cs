/*
 * Runs the ship's life from creation to destruction and settles its contacts. OnCreate subscribes
 * to the game's events, OnStart sets the size and schedules the first weapons, and OnUpdate
 * climbs, holds the ship between the camera's sides and updates the abilities. Climbing moves the
 * position directly, while steering works through the body's velocity. A lost ship is only
 * deactivated, so that a continued game can bring it back.
 */
using Updraft.Game.Bosses;
using Updraft.Game.Run;

namespace Updraft.Game.Ship;

/// <summary>The ship. It climbs and fires by itself, in the hub as in a run, and decides what a contact costs.</summary>
public sealed partial class Player : Base, IContactListener, IAbilityShield
{
    private const float SizeInCells = 0.7f;
    private const float BossSpeedFactor = 3;
    private const float FirstShotDelay = 0.2f;
    private const int CrashParticles = 15;

    /// <summary>
    /// The number of unshielded block crashes the ship survives.
    /// </summary>
    private readonly int _health = 1;
    private float _verticalVelocity = 2.5f;
    private float _speedMultiplrier = 1;
    private float _borderOffset;
    private int _countCrash;

    public Signal OnShieldBroken { get; } = new();

    /// <summary>The ship's scale, in world units.</summary>
    public static float Size { get; private set; }

    /// <summary>The climb speed, in world units per second.</summary>
    public float GetVelocity => _verticalVelocity * _speedMultiplrier;

    public bool IsHasShield { get; set; }
    public bool ColliderIsActive => _colliderBody.Enabled && _triggerDead.Enabled;

    public void SetColliderActive(bool active) => _colliderBody.Enabled = _triggerDead.Enabled = active;

    void IContactListener.OnContactEnter(Hitbox other)
    {
        // An enemy ball ends the game whatever the shield or crash count, which matter only for
        // blocks.
        if (other.Object.Tag == Tags.BallEnemy)
        {
            GameManager.FinishGame();
            other.Object.Destroy();
        }
        else if (other.Object.Tag == Tags.Block && other.Object.Get<Block>() is { IsLife: true } block)
        {
            CrashInto(block);
        }
    }

    protected override void OnCreate()
    {
        // Subscribed at creation and kept while the ship is inactive, since GameContinue has to
        // reach it then.
        Listen(Events.GameFinished, OnGameFinished);
        Listen(Events.GameContinue, OnGameContinue);
        Events.OnBossSpawn += OnBossSpawn;
        Events.OnBossDead += OnBossDead;
        SubscribeRebuilds();
    }

    protected override void OnStart()
    {
        Size = BlockGenerator.BaseBlockSize * SizeInCells;
        Object.Scale = new Vector2(Size);
        // Read after the scale is set, because it is compared with camera bounds in world units.
        _borderOffset = _colliderBody.Bounds.Width / 2;
        // InvokeStartShooting does nothing if a game has begun by then, as StartShooting has
        // already run on GameStarted.
        DelayAction(FirstShotDelay, InvokeStartShooting);
    }

    protected override void OnUpdate()
    {
        // A release and a new press may both fall between two fixed steps.
        if (!Input.PointerHeld)
            _beganChack = false;

        var isFlying = !GameManager.IsGamePaused && !GameManager.IsGameFinished;
        // With the camera's right side at 3 and a margin of 0.3, x stays within -2.7 and 2.7. The
        // floor of 0 matters when the ship is wider than the view: a negative edge would make
        // Math.Clamp throw.
        var edge = Math.Max(CameraBounds.BoundsX.Y - _borderOffset, 0);
        var climb = isFlying ? GetVelocity * Clock.Delta : 0;
        Object.Position = new Vector2(Math.Clamp(Object.Position.X, -edge, edge), Object.Position.Y + climb);
        if (isFlying)
            UpdateAbilities();
    }

    protected override void OnDestroy()
    {
        DropAbilities();
        // These two were added with += rather than Listen, so they are removed by hand; otherwise
        // the event would still call a destroyed ship.
        Events.OnBossSpawn -= OnBossSpawn;
        Events.OnBossDead -= OnBossDead;

        // A beam that is still on the ship belongs to the pool, which outlives the scene.
        foreach (var shot in Object.FindAllInChildren<Projectile>(includeInactive: true))
            shot.ReturnToPool();
    }

    /// <summary>
    /// A shield is spent first and doesn't count as a crash. After that the old count is compared:
    /// with _health 1, the first crash tests 0 &lt; 1 and breaks the block, the second tests 1 &lt;
    /// 1 and ends the game.
    /// </summary>
    private void CrashInto(Block block)
    {
        if (IsHasShield)
        {
            // Damage equal to the block's whole CurrentHP, so one contact is enough to use it up.
            block.ApplyDamage(block.CurrentHP, AbilityType.Shield);
            IsHasShield = false;
            OnShieldBroken?.Invoke();
        }
        else if (_countCrash++ < _health)
        {
            block.ApplyDamage(block.CurrentHP, AbilityType.None);
            _smoke.Play();
        }
        else
        {
            GameManager.FinishGame();
        }
    }

    private void OnGameFinished()
    {
        // Spawned at the ship's position before the ship is switched off, and removed shortly
        // after its own duration.
        var debris = _crashParticle.Spawn(Object.Position);
        debris.Emit(CrashParticles);
        debris.Destroy(debris.Duration + 0.1f);
        Deactivate();
        SoundManager.PlayPlayerCrash();
    }

    private void OnGameContinue()
    {
        Activate();
        DestroyWave.PlayWave(Object.Position);
    }

    /// <summary>
    /// The climb goes from 2.5 to 7.5, and OnBossDead divides it back to 2.5. The change is
    /// relative, so each spawn needs its matching death.
    /// </summary>
    private void OnBossSpawn(Boss boss) => (_speedMultiplrier, _verticalVelocity) = (1, _verticalVelocity * BossSpeedFactor);

    private void OnBossDead(Boss boss) => _verticalVelocity /= BossSpeedFactor;
}
