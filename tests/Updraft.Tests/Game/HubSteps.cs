namespace Updraft.Tests;

/// <summary>Getting about in the hub.</summary>
internal static class HubSteps
{
    /// <summary>Launches with these stars and gold chests added, and goes to a tab.</summary>
    public static void LaunchToTab(this GameDriver game, Navigation tab, int stars = 0, int goldChests = 0)
    {
        CurrencyManager.AddValue(CurrencyType.SkillPoint, stars, Events.CurrencySpending.DEBUG, Events.CurrencyCategory.DEBUG);
        Chests.Add(Events.CurrencySpending.DEBUG, ChestType.Gold, goldChests);
        game.LaunchToMain();
        game.Wait(1);
        game.ClickAndWait($"{tab}Tab");
    }

    public static void ClickAndWait(this GameDriver game, string nameOrText, float seconds = 0.5f)
    {
        game.Click(nameOrText);
        game.Wait(seconds);
    }
}
