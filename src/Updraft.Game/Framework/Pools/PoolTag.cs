namespace Updraft.Game.Framework;

/// <summary>The key of a pool. A number without a name here is as good a key as any.</summary>
public enum PoolTag
{
    BonusObj = 1,
    ProjectileBall = 100,
    ProjectileLazer = 101,
    ProjectileBallSin = 102,
    ProjectileLine = 103,
    ProjectileBoomerang = 104,
    EnemyBlock = 200,
}
