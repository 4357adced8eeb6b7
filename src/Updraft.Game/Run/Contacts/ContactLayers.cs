namespace Updraft.Game.Run;

/// <summary>Who can touch whom on the field.</summary>
public static class ContactLayers
{
    public static readonly ContactLayer Block = new("Block");
    public static readonly ContactLayer Player = new("Player");
    public static readonly ContactLayer Projectile = new("Projectile");

    /// <summary>The edges of the screen, and the zones beyond them that remove things.</summary>
    public static readonly ContactLayer Border = new("Border");

    /// <summary>What only the ship can touch: pickups, and the zone that tells a pattern it has been passed.</summary>
    public static readonly ContactLayer ShipOnly = new("ShipOnly");

    static ContactLayers()
    {
        Block.Ignore(Block);
        Projectile.Ignore(Projectile, Player);
        Border.Ignore(Border, Player);
        ShipOnly.Ignore(ShipOnly, Block, Projectile, Border, ContactLayer.Default);
    }
}
