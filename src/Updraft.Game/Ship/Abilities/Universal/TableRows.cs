/*
 * Wraps arrays as table rows, which may differ in length.
 */
namespace Updraft.Game.Ship;

public readonly record struct ArrayInt(params int[] Array);

public readonly record struct ArrayFloat(params float[] Array);

public readonly record struct ArrayCollision(params ProjectileCollisionEffect[] Array);
