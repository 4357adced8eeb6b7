namespace Updraft.Game.Persistence;

public sealed partial class DataPlayerFile
{
    private const int MaxConverterPasses = 9999;

    /// <summary>Whether a record was written by a later version than this one, which must not rewrite it.</summary>
    public static bool IsNewer(string version) =>
        System.Version.TryParse(version, out var stored) && System.Version.TryParse(UpdraftGame.Version, out var current)
        && stored > current;

    /// <summary>Brings an older record up to date, in memory only. A version without a converter counts as current.</summary>
    public void CheckVersion()
    {
        for (var pass = 0; pass < MaxConverterPasses; pass++)
        {
            switch (Version)
            {
                case "2.001" or "2.002" or "2.003" or "2.004" or "2.005" or "2.006":
                    Convert_to_2_007(Version);
                    break;
                case "2.007":
                    Convert_to_1_11(Version);
                    break;
                default:
                    Log.Info("Player data. Check version success");
                    return;
            }
        }
    }

    /// <summary>Trades the slot levels, worth 10 % each, for the upgrades of 25 % each that give the same strength.</summary>
    private void Convert_to_2_007(string version)
    {
        Log.Info($"Player data. Convert {version} to 2.007");
        var strength = (Record.SlotLvlBullet + Record.SlotLvlShip + Record.SlotLvlTrail) * 0.1f + 1;
        var levelsEach = (float)Math.Log(strength, 1.25) * 0.5f;
        Record.PowerLvl += (int)MathF.Ceiling(levelsEach);
        Record.SpeedLvl += (int)MathF.Floor(levelsEach);

        Record.SlotLvlBullet = Record.SlotLvlShip = Record.SlotLvlTrail = 0;
        Record.BulletCoin.Value = Record.ShipCoin.Value = Record.TrailCoin.Value = 0;
        Record.Version = "2.007";
        Log.Info("Player data. Convert to 2.007 success");
    }

    private void Convert_to_1_11(string version)
    {
        Log.Info($"Player data. Convert {version} to 1.11");
        Record.Version = "1.11";
        Log.Info("Player data. Convert to 1.11 success");
    }
}
