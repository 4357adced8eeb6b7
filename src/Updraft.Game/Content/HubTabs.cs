namespace Updraft.Game.Content;

/// <summary>The hub's tabs with their bar, and the popups and flights that they share.</summary>
public static class HubTabs
{
    /// <param name="main">The panel of the middle tab.</param>
    /// <param name="overAllTabs">Stays in place while the panels slide.</param>
    public static SceneObject[] Build(SceneElement main, params ReadOnlySpan<SceneObject> overAllTabs)
    {
        var itemCard = new UIInventoryItem();
        var chestPanel = new UIChestOpen(itemCard);
        var talentCard = new UISkillOpenItem();
        var skins = new UISkinSystem();
        var panels = new Dictionary<Navigation, SceneElement>
        {
            [Navigation.Shop] = ShopContent.Build(chestPanel),
            [Navigation.Main] = main,
            [Navigation.Talant] = new UISkills(talentCard),
        };
        var bar = new NavigationButtons(panels)
            .WithBadge(Navigation.Shop, badge => new ButtonShopEffect(badge))
            .WithBadge(Navigation.Talant, badge => new ButtonSkillEffect(badge));

        return
        [
            ScreenCanvas.Build(CanvasLevel.Screens, [.. panels.Values.Select(panel => panel.Object), .. overAllTabs, bar.Object]),
            ScreenCanvas.Build(CanvasLevel.Popups, chestPanel.Object, itemCard.Object, talentCard.Object, skins.Object),
            ScreenCanvas.Build(CanvasLevel.Flights, new UIItemAnimation { Speed = 2.6f }.Object),
        ];
    }
}
