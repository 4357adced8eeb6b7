/*
 * Looks up all the layer ids together through DrawLayers.IdOf when the fields are initialised, and
 * keeps them for the life of the process without asking again.
 */
namespace Updraft.Game.Framework;

/// <summary>The ids of the drawing layers, looked up on first use.</summary>
public static class SortingLayers
{
    public static readonly int DefaultID = DrawLayers.IdOf("Default");
    public static readonly int ProjectileID = DrawLayers.IdOf("Projectile");
    public static readonly int EnemyID = DrawLayers.IdOf("Enemy");
    public static readonly int BossID = DrawLayers.IdOf("Boss");
    /// <summary>
    /// The layer's name is plural, unlike the field's.
    /// </summary>
    public static readonly int AttackBlockID = DrawLayers.IdOf("AttackBlocks");
    public static readonly int BonusID = DrawLayers.IdOf("Bonus");
    public static readonly int PlayerID = DrawLayers.IdOf("Player");
    public static readonly int UI_ID = DrawLayers.IdOf("UI");
}
