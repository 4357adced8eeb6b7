/*
 * Holds the field's sprites once for the block templates and effects to share; the plain block and
 * the orb carry a sheen as overlay, the gold block does not.
 */
namespace Updraft.Game.Content;

public static class FieldArt
{
    public static readonly Sprite Block = new("field/block") { Overlay = new("field/block-sheen") };
    public static readonly Sprite GoldBlock = new("field/block-gold");
    public static readonly Sprite Orb = new("field/orb") { Overlay = new("field/orb-sheen") };
    public static readonly Sprite WaveBonus = new("field/bonus-wave");
    public static readonly Sprite Wave = new("field/wave") { IsSoft = true };
    public static readonly Sprite Blast = new("field/blast") { IsSoft = true };
}
