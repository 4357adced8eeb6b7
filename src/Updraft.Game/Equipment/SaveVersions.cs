namespace Updraft.Game.Equipment;

/// <summary>The chain of versions that the records of the inventory and the talents have both been through.</summary>
internal static class SaveVersions
{
    private const int MaxPasses = 999;

    /// <summary>The releases whose records go on to "2.012.5".</summary>
    public static bool IsEarly(string? version) =>
        version is "2.012" or "2.012.1" or "2.012.2" or "2.012.3" or "2.012.4" or "2.013";

    /// <summary>Takes steps until the record is of the game's version.</summary>
    /// <param name="readVersion">Asked before every step, because a step may replace the record.</param>
    public static void Convert(string owner, Func<string?> readVersion, Action<string?> step)
    {
        for (var pass = 0; pass < MaxPasses; pass++)
        {
            var version = readVersion();
            if (version == UpdraftGame.Version)
            {
                Log.Info($"{owner}, Convert loop complete, Save data is current version. {version}|{UpdraftGame.Version}");
                return;
            }
            step(version);
        }
    }
}
