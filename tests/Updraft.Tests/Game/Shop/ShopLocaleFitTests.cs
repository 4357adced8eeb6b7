/*
 * Opens the shop, the offers, the purchase results, the offline income and the chest tutorial in
 * three languages and checks that no label is too small or overflows. The culture is set on the
 * Scenario before its first launch. Each test walks the player from screen to screen and calls
 * Fits at every stop, after a wait that lets the screen finish building. A new screen needs its
 * own stop, because Fits sees only what is in the scene at that moment.
 */
namespace Updraft.Tests.Shopping;

public class ShopLocaleFitTests
{
    [Theory]
    [InlineData("en-US")]
    [InlineData("es-ES")]
    [InlineData("de-DE")]
    public void The_shop_the_offers_and_their_results_fit_their_texts(string culture)
    {
        using var scenario = new Scenario { Culture = culture };
        scenario.Launch(game =>
        {
            // All three offers run at once, so one pass over the shop covers each card and the hub
            // has each offer button.
            foreach (var pack in new[] { OfferContent.AdsOff, OfferContent.ChestsPack, OfferContent.NewbiePack })
                pack.IsActive = true;
            Data.CountDead = 1;
            game.LaunchToTab(Navigation.Shop, goldChests: 3);
            game.Until(() => IAPStoreManager.IsInitialized);
            game.Wait(0.5f);
            Fits("shop");

            game.ScrollToSee(Shop.ShopList, "Pack_coin_pack_1");
            game.ClickAndWait("Pack_coin_pack_1");
            Fits("store sheet");
            game.ClickAndWait(StoreSheet.StoreBuy, 1);
            Fits("purchase done");
            game.ClickAndWait(ShopCurrencyResult.PurchaseResultOk);
            // The same pack is bought again and cancelled this time, because the failure text is a
            // different one from the success text checked above.
            game.ClickAndWait("Pack_coin_pack_1");
            game.ClickAndWait(StoreSheet.StoreCancel, 1);
            Fits("purchase failed");
            game.ClickAndWait(ShopCurrencyResult.PurchaseResultOk);

            // The popups are opened from their hub buttons. Each is closed before the next, so
            // that Fits measures one at a time and the next button can be reached.
            game.ClickAndWait(NavigationButtons.TabName(Navigation.Main));
            foreach (var (button, close) in new[]
            {
                ("UIAdsOffPackButton", "CloseUIAdsOffPack"),
                ("UIChestsPackButton", "CloseUIChestsPack"),
                ("UINewbiePackButton", "CloseUINewbiePack"),
            })
            {
                game.ClickAndWait(button, 1);
                Fits(button);
                game.ClickAndWait(close);
            }
        });
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("es-ES")]
    [InlineData("de-DE")]
    public void The_pass_purchase_lines_fit_the_result(string culture)
    {
        using var scenario = new Scenario { Culture = culture };
        scenario.Launch(game =>
        {
            game.LaunchToMain();
            // The result panel is built by itself, so the three pass lines can be checked without
            // buying a pass.
            var result = new ShopCurrencyResult();
            Scenes.Add(ScreenCanvas.Build(CanvasLevel.Debug, (Widget)result.Object));
            foreach (var line in new[] { PassTexts.BoughtPass, PassTexts.BoughtPlus, PassTexts.BoughtLevelUp })
            {
                // The text is swapped before Show, so that the panel is laid out with the line
                // under test.
                result.SuccessText.Source = line;
                result.Show(PassArt.PassPlus, CurrencyType.Soft, -1, true);
                game.Wait(0.5f);
                Fits(line.Key);
            }
        });
    }

    /// <summary>
    /// A label fails if its text runs over or if it was shrunk below the smallest font size; 0.01
    /// allows for float rounding. The message names the screen and the label, since one call covers
    /// many labels.
    /// </summary>
    private static void Fits(string screen) => Assert.All(Scenes.FindAll<Label>(), label =>
        Assert.False(label.Overflows || label.ShownFontSize < Fonts.Smallest - 0.01f, $"{screen}, {label}: {label.Text}"));

    /// <summary>The offline income and the chest tutorial, in a class of their own so that they run beside the rest.</summary>
    public class Offline
    {
        [Theory]
        [InlineData("en-US")]
        [InlineData("es-ES")]
        [InlineData("de-DE")]
        public void The_offline_income_and_the_chest_tutorial_fit_their_texts(string culture)
        {
            using var scenario = new Scenario { Culture = culture };
            scenario.Launch(game =>
            {
                // Prepares a player who installed three days ago, has got to level 7 and holds one
                // wooden chest, which is the state the hint is awaited in.
                Data.DateTimeInstallation = GlobalCultureInfo.ToStringGlobalCulture(game.Now - TimeSpan.FromDays(3));
                Data.MaxLevel = 7;
                Chests.Add(Events.CurrencySpending.DEBUG, ChestType.Wood, 1);
                foreach (var feature in Enum.GetValues<GameElementID>())
                    OpenGameElementsManager.SetEndShowPreview(feature);
                game.LaunchToMain();
                game.Until(() => Scenes.Find<UIChestNotification>() is { IsShow: true });
                Fits("first-chest hint");
                game.Click(UIChestNotification.ToShop);
                // Both are needed: the tutorial must have something in focus and the shop must be
                // open, or Fits would measure a screen in between.
                game.Until(() => UIFocus.Targets.Count > 0 && Shop.Existing is { isShow: true });
                game.Wait(0.5f);
                Fits("chest tutorial, open");

                // Leaves the shop and starts the tutorial anew, so that its step on the tab button
                // is shown instead of the one inside the shop.
                NavigationButtons.OnSelected(Navigation.Main);
                game.Wait(0.5f);
                Scenes.Find<TutorialsManager>()!.StartTutor(new Tutorial_Chest());
                game.Wait(0.5f);
                Fits("chest tutorial, tab");
            });
            scenario.Launch(game =>
            {
                // The second launch turns tutorials off, so the chest tutorial from the first
                // cannot cover the offline income.
                Setting.OffTutorials = true;
                // Dated seven hours back before the launch, so that there is time away to pay
                // income for.
                OfflineTimer.LastDateTime = GlobalCultureInfo.ToStringGlobalCulture(game.Now - TimeSpan.FromHours(7));
                game.LaunchToMain();
                game.Wait(1);
                game.ClickAndWait(OfflineCoinUIButtonShow.OfflineIncome, 1);
                Fits("offline income");
            });
        }
    }
}
