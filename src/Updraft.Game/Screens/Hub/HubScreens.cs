/*
 * Composes the hub out of its tab panels, popups, flying items and the idle play. Build creates
 * the shared widgets first and hands them on: the top panel and the bar's holder go to the menu,
 * which slides them, and the chest panel goes to the shop. The finished panels then go to the tab
 * bar, keyed by tab, and the bar's icons receive their badges. The menu's side columns are filled
 * last, by the builders called inside the returned array.
 */
using Updraft.Game.Content;
using Updraft.Game.Economy;
using Updraft.Game.Equipment;
using Updraft.Game.Progression;
using Updraft.Game.Shopping;

namespace Updraft.Game.Screens;

/// <summary>The hub's share of the main scene.</summary>
public static class HubScreens
{
    /// <summary>The seconds between the formations of the idle play: longer than the 2.25 s that one takes to shoot.</summary>
    private const double IdleInterval = 4;

    public static SceneObject[] Build()
    {
        // One pill serves two owners: it sits in the top panel, and its Amount label goes through
        // the menu to the upgrades.
        var coins = new Pill(Currencies.Setting.SoftIcon) { Name = nameof(CurrencyType.Soft) };
        var topPanel = TopPanel(coins);
        var barHolder = new Widget("Navigation");
        // The menu moves topPanel and barHolder but does not hold them in its tree, so both must
        // be put on the canvas separately below.
        var menu = new Menu(topPanel, barHolder, coins.Amount);
        var itemPopups = new InventoryPopups();
        var chestPanel = itemPopups.ChestPanel;
        var talentCard = new UISkillOpenItem();
        var offlineIncome = new UIOfflineReward();
        // Kept in a variable because it is used twice: as a button in the menu's left column and
        // as a target for the unlock previews.
        var offlineButton = new OfflineCoinUIButtonShow(offlineIncome).Widget;
        menu.LeftButtons.AddChild(offlineButton);
        var (shop, shopOverlays) = ShopContent.Build(chestPanel);

        // Each panel's widget fills the screen, and shows nothing until its tab is chosen.
        var panels = new OrderedDictionary<Navigation, Component>
        {
            [Navigation.Main] = menu,
            [Navigation.Shop] = shop,
            [Navigation.Talant] = new UISkills(talentCard),
            [Navigation.Inventory] = new Customize(itemPopups),
            [Navigation.Challenge] = new UIGameMode(),
        };

        // The bar looks up each panel while it is constructed, so the dictionary must be complete
        // by now. A tab without an entry would get a null panel.
        var bar = new NavigationButtons(panels);
        // Badges are children of the tab's Icon, which is active only while the tab is open, so a
        // locked tab shows none of them.
        bar[Navigation.Shop].Icon.AddChild(new ButtonShopEffect().Object);
        bar[Navigation.Shop].Icon.AddChild(new UINotificationButtonShop().Object);
        bar[Navigation.Inventory].Icon.AddChild(new UINotificationButtonInventory().Object);
        bar[Navigation.Talant].Icon.AddChild(new ButtonSkillEffect().Object);
        bar[Navigation.Talant].Icon.AddChild(new ArrowNavBtnTalant().Object);
        // The casts depend on the types entered in the dictionary above; a different component
        // under either key would throw here.
        HintArrow.Attach((Shop)panels[Navigation.Shop], (UISkills)panels[Navigation.Talant]);
        bar[Navigation.Challenge].Icon.AddChild(new UINotificationButtonCallange().Object);

        // The elements are evaluated from top to bottom, so the pass builder gets the left column
        // before the quest builder does, and the offline button is in it already.
        return
        [
            // After the field, so that it starts after the ship.
            new SceneObject("IdlePlay").With(new OfflineGenerator(IdlePatterns.All, IdleInterval)),
            ScreenCanvas.Build(CanvasLevel.Screens,
                [.. panels.Values.Select(panel => panel.Object), topPanel, barHolder.Holding(bar.Object)]),
            ScreenCanvas.Build(CanvasLevel.Popups,
                [
                    new UIChestNotification().Object, talentCard.Object, offlineIncome.Object, .. shopOverlays,
                    .. OfferContent.Build(menu.RightButtons),
                    .. RoadAndWeekHub.Build(menu),
                    .. PassContent.Build(menu.LeftButtons),
                ]),
            itemPopups.Canvas,
            .. QuestContent.Hub(menu.LeftButtons),
            ScreenCanvas.Build(CanvasLevel.Flights,
                new UIItemAnimation { Speed = 2.6f }.Object,
                new UIPreviewElements(Unlocks.Previews(tab => bar[tab].TargetItemAnim, offlineButton)).Object),
        ];
    }

    /// <summary>The band that stays above every tab.</summary>
    private static Widget TopPanel(Pill coins) => new("TopPanel")
    {
        Place = Place.Across(Anchor.Top, 0, 140),
        Children =
        [
            new Widget("Balances")
            {
                Place = Place.Fill(Insets.Of(30, 0)),
                Arrangement = new Row { Spacing = 24, Align = Anchor.Left },
                Children =
                [
                    coins.With(new UITooltipDownHandler(Currencies.Setting.SoftDesp)),
                    BalancePill.Build(CurrencyType.SkillPoint, 240),

                    // The daily deals are paid in crystals, so their balance is shown beside the others.
                    BalancePill.Build(CurrencyType.Hard, 240),
                ],
            },
        ],
    };
}
