namespace Updraft.Lab;

/// <summary>
/// What a player would miss if a relaunch lost it. The file is rewritten on every change, so after a kill it must hold
/// exactly what the game held; a run's own gains are not in it until the run ends, and are not counted.
/// </summary>
internal static class SaveFingerprint
{
    public static Dictionary<string, double> Take() => new()
    {
        ["level"] = Data.MaxLevel,
        ["chosen level"] = Data.CurrentLevel,
        ["runs"] = Data.CountPlayAllOverTime,
        ["speed"] = Data.UpgradeSpeed,
        ["power"] = Data.UpgradePower,
        ["coins"] = Data.Coins,
        ["best score"] = Data.BestScore,
        ["gems"] = Data.HardCoin,
        ["stars"] = Data.SkillsPoint,
        ["stars ever"] = Data.SkillsPointMax,
        ["items"] = Inventory.GetItems().Length,
    };

    /// <summary>Each way in which the save read at a relaunch falls short of what there was before the kill.</summary>
    public static IEnumerable<string> Faults(Dictionary<string, double> before, Dictionary<string, double> after)
    {
        foreach (var (key, value) in after)
        {
            if (!double.IsFinite(value) || value < 0)
                yield return $"{key} is {value}";
            else if (before.TryGetValue(key, out var was) && was != value)
                yield return $"{key} was {was}, is {value}";
        }
    }
}
