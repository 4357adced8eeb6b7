/*
 * Plays shared particle systems through static calls, which reach the manager created last and do
 * nothing before there is one. As every call reuses the same system, it first overwrites the
 * position and the size or colour, then emits.
 */
namespace Updraft.Game.Run;

/// <summary>One particle system for each kind of effect, moved to wherever it is wanted.</summary>
public sealed class EffectManager : Component
{
    private static EffectManager? _instance;

    private readonly Particles _explosionEffect;
    private readonly Particles _critEffect;
    private readonly Particles _crashBlockParticle;

    public EffectManager(Particles explosion, Particles crit, Particles crashBlock) => AttachTo(new SceneObject("Effects")
    {
        Children = [_explosionEffect = explosion, _critEffect = crit, _crashBlockParticle = crashBlock],
    });

    public static void Explosion(Vector2 position, float radius) => Aim(_instance?._explosionEffect, position, radius)?.Emit(1);

    public static void Crit(Vector2 position, float radius) => Aim(_instance?._critEffect, position, radius)?.Play();

    /// <summary>
    /// Uses the last colour in the list for that type, so the list must not be empty.
    /// </summary>
    public static void CrashBlock(Vector2 position, ColorBlockType colorType, int emit, float speed) =>
        CrashBlock(position, ColorManager.GetColor(colorType)[^1], emit, speed);

    public static void CrashBlock(Vector2 position, Rgba color, int emit, float speed)
    {
        if (_instance?._crashBlockParticle is not { } shards)
            return;
        (shards.Position, shards.Color, shards.Speed) = (position, color, speed);
        shards.Emit(emit);
    }

    protected override void OnCreate() => _instance = this;

    private static Particles? Aim(Particles? effect, Vector2 position, float radius)
    {
        // A missing effect passes through as null, so the caller's ?. skips the play. Size is a
        // diameter: a radius of 1.5 gives 3.
        if (effect is not null)
            (effect.Position, effect.Size) = (position, 2 * radius);
        return effect;
    }
}
