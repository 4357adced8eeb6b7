namespace Updraft.Lab;

/// <summary>The player most shots show: some days in, at level 7, through the tutorials, every announcement seen.</summary>
internal static class Veteran
{
    /// <summary>Sets up the save before launch.</summary>
    /// <param name="unannounced">A feature whose announcement is still to come.</param>
    public static void Make(double coins = 12_400, GameElementID? unannounced = null)
    {
        Setting.OffTutorials = true;
        Data.CurrentLevel = Data.MaxLevel = 7;
        (Data.Coins, Data.SkillsPoint, Data.SkillsPointMax) = (coins, 36, 36);
        (Data.UpgradeSpeed, Data.UpgradePower, Data.CountPlayAllOverTime) = (4, 5, 12);
        Chests.Add(Events.CurrencySpending.DEBUG, ChestType.Wood, 1);
        foreach (var feature in Enum.GetValues<GameElementID>().Where(feature => feature != unannounced))
            OpenGameElementsManager.SetEndShowPreview(feature);
    }
}
