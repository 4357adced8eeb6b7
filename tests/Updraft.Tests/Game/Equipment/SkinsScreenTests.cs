/*
 * Opens the skins screen with two skins owned and checks the list, the select button and the saved
 * choice. Looking at a tile and wearing its skin are separate steps, and only the second changes
 * what SkinSystem reports.
 */
namespace Updraft.Tests.Equipment;

public class SkinsScreenTests
{
    [Fact]
    public void Only_owned_skins_are_listed_and_the_chosen_one_is_still_worn_after_a_relaunch()
    {
        using var scenario = new Scenario();
        scenario.Launch(game =>
        {
            // Granted with Purple first, while the list is expected to show Red first, so the
            // tiles do not follow the order of granting.
            foreach (var id in new[] { SkinShip.ID.Purple, SkinShip.ID.Red })
                SkinSystem.OpenSkin(id, Events.CurrencySpending.DEBUG, Events.CurrencyCategory.DEBUG);
            Preferences.SetInt("chest_wood_count_open", 1);
            game.LaunchToTab(Navigation.Inventory);
            game.ClickAndWait(UIInvetory.Skins);
            Assert.Equal(
                [SkinShip.ID.None, SkinShip.ID.Red, SkinShip.ID.Purple],
                Scenes.FindAll<UISkinShipInfo>().Select(tile => tile.Skin!.id));
            Assert.Contains(game.Texts, text => text.StartsWith("+20% ", StringComparison.Ordinal));
            // The screen starts on the skin already worn, None, so there is nothing to select.
            Assert.False(((Button)game.Find(UISkinSystem.SelectSkin)).Interactable);

            game.Click("SkinPurple");
            // The tile only shows Purple; it is worn after the click on SelectSkin.
            Assert.Equal(SkinShip.ID.None, SkinSystem.GetCurrentSkinID());
            game.Click(UISkinSystem.SelectSkin);
            Assert.False(((Button)game.Find(UISkinSystem.SelectSkin)).Interactable);

            game.Back();
            Assert.Null(Scenes.Find<UISkinSystem>());
        });
        scenario.Launch(_ => Assert.Equal(SkinShip.ID.Purple, SkinSystem.GetCurrentSkinID()));
    }
}
