/*
 * Plays one long session through the real screens: opening chests, wearing, merging, rolling a
 * talent and choosing a skin, then checks what the ship looks like and how hard it shoots. A
 * second launch of the same Scenario must show the same items, skin, talent count and shooting
 * power, which are carried over in two locals. NextShot and SpritesOf read the result off live
 * objects in the scene. The steps build on each other, so moving one changes what the later ones
 * find. Give without a prefix comes from InventoryPlay and takes a count; it is not Gear.Give.
 */
using static Updraft.Harness.InventoryPlay;

namespace Updraft.Tests.Equipment;

/// <summary>A player's whole way through the equipment, by pointer alone, and back after a relaunch.</summary>
public class GearJourneyTests
{
    /// <summary>
    /// Waits passed to ClickAndWait, long enough for the opening of the chest batch and for the
    /// talent roll to play out before the next click.
    /// </summary>
    private const float BatchTime = 6;
    private const float SpinTime = 3.5f;

    [Fact]
    public void Chests_gear_merges_a_talent_and_a_skin_change_the_ship_and_are_kept()
    {
        using var scenario = new Scenario();
        var (kept, power) = ("", 0.0);
        scenario.Launch(game =>
        {
            game.LaunchToTab(Navigation.Shop, stars: 2, goldChests: 3);
            // Taken before anything is equipped, as the baseline that the finished ship has to
            // beat.
            var plainPower = NextShot(game).ShootingPower;

            game.ClickAndWait(ShopChestPanel.OpenName(ChestType.Gold), BatchTime);
            // Item cells exist in several places at once, so only the visible ones directly under
            // the batch panel count: three chests, three cells.
            var batch = Scenes.FindAll<UIItem>()
                .FindAll(cell => cell.Object.Parent == game.Find(UIChestOpen.Batch) && game.IsSeen(cell.Rect));
            var found = batch.ConvertAll(cell => cell.Item!);
            Assert.Equal(3, found.Count);

            // The card of the chest panel takes an item off again, too.
            game.ClickAndSettle(batch[0].Rect);
            game.ClickAndSettle(UIInventoryItem.Use);
            Assert.True(found[0].IsSelected);
            game.ClickAndSettle(batch[0].Rect);
            game.ClickAndSettle(UIInventoryItem.TakeOff);
            Assert.False(found[0].IsSelected);
            game.ClickAndWait(UIChestOpen.CloseChests, 2);

            // Prefers an item of another type, so that the card and the drop fill two different
            // slots. If the three chests gave one type only, found[1] is dropped on the same slot
            // and takes the place of the carded item.
            var (carded, dropped) = (found[0], found.Find(item => item.ItemType != found[0].ItemType) ?? found[1]);
            game.ClickAndSettle(NavigationButtons.TabName(Navigation.Inventory));
            game.ClickAndSettle(game.CellOf(carded));
            game.ClickAndSettle(UIInventoryItem.Use);
            Assert.Equal(UIInventorySlot.SlotName(carded.ItemType), game.CellOf(carded).Name);
            game.Carry(dropped, UIInventorySlot.SlotName(dropped.ItemType));
            game.Release();
            game.Wait(1);
            Assert.Equal(UIInventorySlot.SlotName(dropped.ItemType), game.CellOf(dropped).Name);

            // The trails are for the merge by hand and the ships for MergeAll, which together make
            // the two merges counted below.
            var trails = Give(ItemType.Trail, RarenessItem.Standard, 3);
            Give(ItemType.Ship, RarenessItem.Standard, 3);
            game.ClickAndSettle(UIInvetory.OpenMerge);
            foreach (var trail in trails)
                game.ClickAndSettle(game.CellOf(trail));
            game.ClickAndSettle(UIMergeSelectionItem.Merge);
            game.ClickAndSettle(UIMergeItem.Continue);
            game.Back();
            game.Wait(0.5f);
            game.ClickAndWait("CloseUIChestsPack"); // a first merge with no chest left brings the chest offer
            // A merge result is added at the end of the inventory, so it has to be picked up here,
            // before MergeAll can add another.
            var merged = Inventory.GetItems()[^1];
            game.Carry(merged, UIInventorySlot.SlotName(ItemType.Trail));
            game.Release();
            game.Wait(1);
            game.ClickAndSettle(UIInvetory.MergeAll);
            game.ClickAndSettle(UIMergeAllItem.CloseMerged);
            Assert.Equal(2, Inventory.CountMerge);
            Assert.False(Inventory.HasMergeItem);

            game.ClickAndWait(NavigationButtons.TabName(Navigation.Talant));
            game.ClickAndWait(UISkills.Roll, SpinTime);
            game.ClickAndWait(UISkillOpenItem.CloseTalent);
            Assert.Equal(1, SkillsService.CountOpenTalent);

            Gear.GiveSkin(SkinShip.ID.Red);
            game.ClickAndSettle(NavigationButtons.TabName(Navigation.Inventory));
            game.ClickAndWait(UIInvetory.Skins);
            game.ClickAndWait("SkinRed");
            game.ClickAndWait(UISkinSystem.SelectSkin);
            game.Back();
            game.Wait(0.5f);
            Assert.Equal(SkinShip.ID.Red, SkinSystem.GetCurrentSkinID());

            game.ClickAndWait(NavigationButtons.TabName(Navigation.Main), 1);
            var shot = NextShot(game);
            // The look is checked on the sprites in the scene, the skin on the player's object and
            // the trail on the shot, and not on what the services report.
            Assert.Contains(SkinSystem.GetActiveIcon(SkinShip.ID.Red), SpritesOf(PlayerManager.player.Object));
            Assert.Contains(((TrailSetting)merged.Setting).ImageTrail, SpritesOf(shot.Object));
            Assert.True(shot.ShootingPower > plainPower);
            (kept, power) = (Gear.DescribeItems(), shot.ShootingPower);
        });
        scenario.Launch(game =>
        {
            game.LaunchToInventory();
            Assert.Equal(kept, Gear.DescribeItems());
            Assert.Equal((SkinShip.ID.Red, 1), (SkinSystem.GetCurrentSkinID(), SkillsService.CountOpenTalent));
            // Worn items must also be drawn in the slot of their type, which the text comparison
            // above cannot show.
            Assert.All(Inventory.GetSelectedItems(),
                item => Assert.Equal(UIInventorySlot.SlotName(item.ItemType), game.CellOf(item).Name));
            game.ClickAndWait(NavigationButtons.TabName(Navigation.Main), 1);
            // Equal to six decimal places, so a bonus lost or applied twice on loading would show
            // up here.
            Assert.Equal(power, NextShot(game).ShootingPower, 6);
        });
    }

    /// <summary>
    /// Neither the button for all slots nor a tap on the slot may spend anything: the level stays 0
    /// and the 14 stay 14. The upgrade button must be missing altogether, since Find throws for a
    /// name that it cannot find.
    /// </summary>
    [Fact]
    public void Slot_upgrades_stay_shut_while_their_feature_is_closed() => Scenario.Run(game =>
    {
        Data.SetValueCurrency(ItemType.Bullet, 14);
        game.LaunchToInventory();

        game.ClickAndSettle(UIInvetory.UpgradeAll);
        game.ClickAndSettle(UIInventorySlot.SlotName(ItemType.Bullet));

        Assert.Equal((0, 14), (Data.GetLevelSlot(ItemType.Bullet), Data.GetValueCurrency(ItemType.Bullet)));
        Assert.Throws<ScenarioException>(() => game.Find(UIInventoryItem.UpgradeSlot));
    });

    /// <summary>
    /// Runs the game until a projectile spawns and returns it. The subscription goes on hearing
    /// later shots, and ??= keeps the first one.
    /// </summary>
    private static Projectile NextShot(GameDriver game)
    {
        Projectile? next = null;
        Projectile.OnSpawnE.Subscribe(shot => next ??= shot);
        game.Until(() => next is not null);
        return next!;
    }

    /// <summary>
    /// Includes the sprites of nested children; a view without a sprite gives a null entry.
    /// </summary>
    private static Sprite?[] SpritesOf(SceneObject root) => [.. root.FindAllInChildren<SpriteView>().Select(view => view.Sprite)];
}
