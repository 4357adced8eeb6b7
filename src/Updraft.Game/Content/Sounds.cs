/*
 * Holds the shared Sound objects for shots, blocks, bosses, chests, talents and the end of a run,
 * each named by its key. Entries that set a PitchSpread do so here, from 0.05 up to 0.2, and the
 * rest keep the default of the Sound type. The volley sounds at the end have twins in WeaponSounds
 * with the same keys and spreads, so tuning one leaves the other as it was.
 */
namespace Updraft.Game.Content;

/// <summary>Every sound of the game. The files are made, and their loudness is set, by the recipes of Updraft.Synth.</summary>
public static class Sounds
{
    public static readonly Sound Shot = new("shot") { PitchSpread = 0.05f };
    public static readonly Sound BlockHit = new("block-hit") { PitchSpread = 0.12f };
    public static readonly Sound BlockCrash = new("block-crash") { PitchSpread = 0.15f };
    public static readonly Sound ShipCrash = new("ship-crash");
    /// <summary>
    /// The widest spread in this list, four times that of the common shot at 0.05.
    /// </summary>
    public static readonly Sound BossRoar = new("boss-roar") { PitchSpread = 0.2f };
    public static readonly Sound BossAttack = new("boss-attack") { PitchSpread = 0.1f };
    public static readonly Sound BossDown = new("boss-down");
    public static readonly Sound Click = new("click");
    public static readonly Sound ChestOpen = new("chest-open") { PitchSpread = 0.06f };
    public static readonly Sound ChestItem = new("chest-item");
    public static readonly Sound ChestRareItem = new("chest-rare-item");
    public static readonly Sound ItemLand = new("item-land") { PitchSpread = 0.15f };
    public static readonly Sound TalentTick = new("talent-tick") { PitchSpread = 0.1f };
    public static readonly Sound TalentRaised = new("talent-raised");
    public static readonly Sound Merge = new("merge");
    public static readonly Sound Win = new("win");
    public static readonly Sound Lose = new("lose");

    // Each is played once for a volley, over the common shot.
    public static readonly Sound SideGuns = new("side-guns") { PitchSpread = 0.05f };
    public static readonly Sound Allies = new("allies") { PitchSpread = 0.08f };
    public static readonly Sound Laser = new("laser");
    /// <summary>
    /// The same key as WeaponSounds.Line, under a different member name; the side guns likewise are
    /// WeaponSounds.Side there.
    /// </summary>
    public static readonly Sound LineGun = new("line-gun") { PitchSpread = 0.06f };
    public static readonly Sound Rocket = new("rocket") { PitchSpread = 0.08f };
    public static readonly Sound Cannon = new("cannon") { PitchSpread = 0.05f };
    public static readonly Sound Minigun = new("minigun") { PitchSpread = 0.1f };
    public static readonly Sound Boomerang = new("boomerang") { PitchSpread = 0.06f };
}
