namespace Updraft.Harness;

public sealed partial class GameDriver
{
    /// <summary>
    /// Launches as a player who has seen every announcement and tutorial, adds stars and gold chests, and goes to a tab.
    /// </summary>
    public void LaunchToTab(Navigation tab, int stars = 0, int goldChests = 0)
    {
        Setting.OffTutorials = true;
        foreach (var feature in Enum.GetValues<GameElementID>())
            OpenGameElementsManager.SetEndShowPreview(feature);
        CurrencyManager.AddValue(CurrencyType.SkillPoint, stars, Events.CurrencySpending.DEBUG, Events.CurrencyCategory.DEBUG);

        // Having once had enough stars opens the shop and the talents.
        Data.SkillsPointMax = Math.Max(Data.SkillsPointMax, 100);
        LaunchToMain();
        Wait(1);
        Chests.Add(Events.CurrencySpending.DEBUG, ChestType.Gold, goldChests);
        ClickAndWait(NavigationButtons.TabName(tab));
    }

    public void ClickAndWait(string nameOrText, float seconds = 0.5f)
    {
        Click(nameOrText);
        Wait(seconds);
    }
}
