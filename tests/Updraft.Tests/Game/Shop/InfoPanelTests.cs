/*
 * Builds two shop widgets by hand on a staged canvas, without launching the whole shop, and checks
 * what they show and keep. One test fills the info panel from a ship setting; the other opens a
 * ship in the old ship shop and reads it back through a second handler. Both take their ships from
 * the item catalogue, so they hold for whatever ships it lists.
 */
namespace Updraft.Tests.Shopping;

public class InfoPanelTests
{
    [Fact]
    public void The_panel_shows_a_setting_by_name_and_one_line_per_property() => Scenario.Run(game =>
    {
        var setting = ItemCatalogue.All.OfType<ShipSetting>().First(ship => ship.Properties.Length > 0);
        // Two rows more than the setting needs, so the row count below also proves that surplus
        // rows are hidden.
        var panel = new ShopInfoPanel(propertyRows: setting.Properties.Length + 2);
        game.Stage(ScreenCanvas.Build(CanvasLevel.Screens, panel.Object));

        panel.ShowInfo(setting);
        game.Step();
        Assert.Contains(setting.Name.ToUpperInvariant(), game.Texts);
        Assert.All(setting.Properties, line => Assert.Contains(line, game.Texts));
        SceneObject[] rows = [.. Scenes.FindAll<Widget>().Single(widget => widget.Name == "KnownProperties").Children];
        Assert.Equal(setting.Properties.Length, rows.Count(row => row.Active));
    });

    [Fact]
    public void The_old_ship_shop_keeps_its_hulls_and_raises_its_prices() => Scenario.Run(game =>
    {
        var ships = ItemCatalogue.All.OfType<ShipSetting>().Take(3).ToArray();
        var content = new Widget();
        var shop = new ShopShipHandler(ships, null, () => new UIShopItem(), content);
        game.Stage(ScreenCanvas.Build(CanvasLevel.Screens, content.With(shop)));
        shop.Init();
        Assert.Equal((1, 1000f), (shop.CountOpenItem, shop.GetPrice));

        // Opening the third ship takes the open count from 1 to 2 and the price from 1000 to
        // 10000, and also selects it.
        shop.OpenAndSelectItem(ships[2]);
        shop.Save();
        Assert.Equal((2, 10000f, ships[2]), (shop.CountOpenItem, shop.GetPrice, shop.GetSeletedItem()!.Setting));

        // A new handler over the same ships has only the saved state to go by. The ship in the
        // middle was not opened and must stay closed.
        var again = new ShopShipHandler(ships, null, () => new UIShopItem(), new Widget());
        again.Init();
        Assert.Equal([true, false, true], again.Items.Select(item => item.IsOpen));
        Assert.Equal(ships[2], again.GetSeletedItem()!.Setting);
    });
}
