/*
 * Checks what progress opens a feature, and that each opening is announced in order and once.
 * Tests change saved values, ask OpenGameElementsManager what is open, and record the events of
 * UIPreviewElements, subscribing before the launch because announcements start with it. The last
 * tests cover an announcement that is interrupted and the bar that leads to the next unlock.
 */
namespace Updraft.Tests.Progression;

public class UnlockTests
{
    [Fact]
    public void Features_open_with_chests_points_levels_and_days() => Scenario.Run(game =>
    {
        (Data.SkillsPointMax, Data.MaxLevel) = (7, 2);
        // Seven points and level 2 lie one below the thresholds of the talents and the rocket, so
        // this is the set open without any of the tested progress.
        var open = Open();
        Assert.Equal([GameElementID.Core, GameElementID.NewbiePack, GameElementID.ChestPack, GameElementID.Default_Open], open);

        Opens(() => Chests.Add(Events.CurrencySpending.DEBUG, ChestType.Wood, 1), GameElementID.Shop, GameElementID.Inventary);
        Opens(() => Data.SkillsPointMax = 8, GameElementID.Talent);
        Opens(() => Data.MaxLevel = 7, GameElementID.Ability_Rocket, GameElementID.Ability_Cannon);
        Opens(() => Data.MaxLevel = 8, GameElementID.Slot_Engine);
        // An empty list means nothing may open: 23.9 hours are not yet a day, and the next 0.2
        // make it 24.1.
        Opens(() => game.Now += TimeSpan.FromHours(23.9));
        Opens(() => game.Now += TimeSpan.FromHours(0.2), GameElementID.AfkRewards);

        // Makes one step of progress, compares what is newly open with the set before, and takes
        // the new set as the base for the next call; the calls therefore build on each other.
        void Opens(Action progress, params GameElementID[] features)
        {
            progress();
            Assert.Equal(features, Open().Except(open));
            open = Open();
        }

        // Lists features in the order of the enum's values, which the expected lists have to
        // follow.
        static GameElementID[] Open() => [.. Enum.GetValues<GameElementID>().Where(OpenGameElementsManager.IsOpen)];
    });

    [Fact]
    public void New_features_are_announced_in_order_and_only_once()
    {
        using var scenario = new Scenario();
        scenario.Launch(game =>
        {
            var (shown, ends) = (new List<GameElementID>(), 0);
            UIPreviewElements.OnStartShowE.Subscribe(preview => shown.Add(preview.ID));
            UIPreviewElements.OnEndAllShowE.Subscribe(() => ends++);
            (Data.SkillsPointMax, Data.MaxLevel) = (8, 3);
            game.LaunchToMain();
            game.Until(() => ends > 0);

            Assert.Equal([GameElementID.Shop, GameElementID.Talent, GameElementID.Ability_Rocket], shown);
            Assert.Equal("", PopupOrderService.CurrentShowID);
        });
        // Same save, second launch: what was announced is remembered, so no preview may play.
        scenario.Launch(game =>
        {
            game.LaunchToMain();
            game.Step();
            Assert.False(UIPreviewElements.IsPlay);
        });
    }

    /// <summary>The first chest, bought in the shop, opens the gear: its announcement covers the chest before an item can be put on.</summary>
    [Fact]
    public void A_feature_that_opens_in_the_hub_is_announced_at_once_before_it_can_be_used() => Scenario.Run(game =>
    {
        List<GameElementID> shown = [];
        UIPreviewElements.OnStartShowE.Subscribe(preview => shown.Add(preview.ID));
        (Setting.OffTutorials, Data.SkillsPointMax, Data.SkillsPoint) = (true, 8, 100);
        // With the shop and the talents marked as announced, the gear is the only preview left to
        // come.
        OpenGameElementsManager.SetEndShowPreview(GameElementID.Shop);
        OpenGameElementsManager.SetEndShowPreview(GameElementID.Talent);
        game.LaunchToMain();
        game.Wait(1);
        Assert.Empty(shown);
        Assert.False(NavigationButtons.Existing![Navigation.Inventory].Toggle.Interactable);

        game.ClickAndWait(NavigationButtons.TabName(Navigation.Shop));
        game.ClickAndWait(ShopChestPanel.BuyName(ChestType.Wood));
        Assert.Equal([GameElementID.Inventary], shown);
        Assert.True(UIPreviewElements.IsPlay && Scenes.Find<UIChestOpen>()!.IsShow);
        Assert.Equal(0, Inventory.CountUseItem);
        game.Until(() => !UIPreviewElements.IsPlay, timeout: 5);
        Assert.False(OpenGameElementsManager.IsNeedShowPreview(GameElementID.Inventary));
        Assert.True(NavigationButtons.Existing![Navigation.Inventory].Toggle.Interactable);
    });

    [Theory]
    [InlineData(0.03f)]
    [InlineData(1)]
    public void A_preview_cut_short_by_a_scene_change_plays_again(float seconds) => Scenario.Run(game =>
    {
        // Level 3 opens the rocket. The scene is reloaded either 0.03 seconds or a full second
        // after the launch.
        Data.MaxLevel = 3;
        game.LaunchToMain();
        game.Wait(seconds);
        Scenes.Load(GameScenes.Main);
        // The need for a preview ends only once it has played through, so this passes only if the
        // reloaded scene plays it again.
        game.Until(() => !OpenGameElementsManager.IsNeedShowPreview(GameElementID.Ability_Rocket), timeout: 5);
        game.Until(() => PopupOrderService.CurrentShowID == "", timeout: 1);
    });

    [Theory]
    [InlineData(2, false, "Rocket|50%")]
    [InlineData(6, false, "Cannon|100%|UNLOCKED!")]
    [InlineData(6, true, "Engine|0%")]
    [InlineData(16, true, "")]
    public void The_bar_shows_the_way_to_the_next_unlock(int level, bool isLose, string texts) => Scenario.Run(game =>
    {
        var bar = new UIPreviewElementsProgressBar(Place.Sized(860, 200)) { IsLose = isLose };
        game.Stage(new Canvas { Children = [bar.Object] });
        // Stops the game clock: the bar has to fill within 0.6 seconds all the same.
        Clock.Scale = 0;
        bar.Show(level);
        game.Wait(0.6f);
        Assert.Equal(texts, string.Join('|', game.Texts));
    });
}
