/*
 * Holds one shared Sound for each kind of weapon volley, with a PitchSpread of 0.05 to 0.1 on all
 * but the laser. The volley entries of Sounds repeat these keys and spreads, and a change here
 * does not reach them.
 */
namespace Updraft.Game.Content;

/// <summary>Each is played once for a volley, over the common shot sound.</summary>
public static class WeaponSounds
{
    public static readonly Sound Side = new("side-guns") { PitchSpread = 0.05f };
    public static readonly Sound Allies = new("allies") { PitchSpread = 0.08f };
    public static readonly Sound Laser = new("laser");
    public static readonly Sound Line = new("line-gun") { PitchSpread = 0.06f };
    public static readonly Sound Rocket = new("rocket") { PitchSpread = 0.08f };
    public static readonly Sound Cannon = new("cannon") { PitchSpread = 0.05f };
    public static readonly Sound Minigun = new("minigun") { PitchSpread = 0.1f };
    public static readonly Sound Boomerang = new("boomerang") { PitchSpread = 0.06f };
}
