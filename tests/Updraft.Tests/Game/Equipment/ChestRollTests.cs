/*
 * Checks what Chests.Open returns, without any panel: the fixed first wood chests, the repeating
 * order of rarities, the slots that open with the level, and a roll that finds nothing. Open also
 * works for a type of which no chest was added, which the tests on rarities and slots rely on.
 */
namespace Updraft.Tests.Equipment;

public class ChestRollTests
{
    [Fact]
    public void The_first_wood_chests_teach_merging() => Scenario.Run(_ =>
    {
        Chests.Add(Events.CurrencySpending.DEBUG, ChestType.Wood, 6);
        Assert.True(Chests.NotificationNeedShow);

        var items = Enumerable.Range(0, 5).Select(_ => Chests.Open(ChestType.Wood)!).ToArray();

        Assert.True(Inventory.GetMergeItem(out var group));
        // The first, third and fourth items form the group to merge; the second and fifth are
        // bullets that stay out of it.
        Assert.Equal([items[0], items[2], items[3]], group);
        Assert.True(items[1] is { ItemType: ItemType.Bullet, Rareness: RarenessItem.Standard, Version: > 0 });
        Assert.True(items[4] is { ItemType: ItemType.Bullet, Rareness: RarenessItem.Superior });
        // One chest is left, but that alone does not keep the notification on.
        Assert.Equal((1, false), (Chests.CountAll, Chests.NotificationNeedShow));
    });

    [Theory]
    [InlineData(ChestType.Wood, "1111211112", RarenessItem.Superior)]
    [InlineData(ChestType.Gold, "2232232243", RarenessItem.Epic)]
    public void Rarities_follow_the_cycle_that_the_look_ahead_promises(ChestType type, string cycle, RarenessItem best) =>
        Scenario.Run(_ =>
        {
            // Three copies let the search run past the 20 opens. Gold has its 4 at index 8, so the
            // look-ahead starts at 9 and drops to 1 just before that chest; at the last open it
            // finds index 28.
            var expected = cycle + cycle + cycle;
            for (var i = 0; i < 20; i++)
            {
                Assert.Equal(expected.IndexOf((char)('0' + best), i) - i + 1, Chests.CountOpenToNextItem(type, best));
                Assert.Equal(expected[i] - '0', (int)Chests.Open(type)!.Rareness);
            }
            // Zero means that the cycle never reaches this rarity.
            Assert.Equal(0, Chests.CountOpenToNextItem(type, RarenessItem.Legendary));
        });

    [Fact]
    public void A_slot_gets_nothing_while_closed_and_the_first_wood_chest_once_open() => Scenario.Run(_ =>
    {
        Data.MaxLevel = 7;
        var early = Enumerable.Range(0, 40).Select(_ => Chests.Open(ChestType.Wood)!.ItemType).ToHashSet();
        Assert.Equal([ItemType.Ship, ItemType.Bullet, ItemType.Trail], early.Order());

        Data.MaxLevel = 8;
        // The first chest after the slot opens must bring its item, without waiting for luck.
        Assert.Equal(ItemType.Engine, Chests.Open(ChestType.Wood)!.ItemType);
        Data.MaxLevel = 13;
        Assert.Equal(ItemType.Chip, Chests.Open(ChestType.Wood)!.ItemType);
    });

    [Fact]
    public void A_roll_that_finds_no_item_leaves_the_chest_closed() => Scenario.Run(_ =>
    {
        Catalog.Load<ChestDataBase>(ChestDataBase.Path).Items.Clear();
        Chests.Add(Events.CurrencySpending.DEBUG, ChestType.Gold, 1);
        Chests.OpenChestE.Subscribe((_, _) => Assert.Fail("Nothing was opened."));

        Assert.Null(Chests.Open(ChestType.Gold));
        // The two items are those a new inventory starts with.
        Assert.Equal((1, 0, 2), (Chests.CountAll, Chests.CountOpenAllTime, Inventory.GetItems().Length));
    });
}
