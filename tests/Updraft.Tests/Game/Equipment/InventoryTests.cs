/*
 * Tests the rules of the Inventory service without the screens: merging, wearing, badges, and the
 * catalogue that merges draw on. A long run of random moves checks that rules hold in any mixture
 * and across launches, while the other tests pin down single cases with known numbers. The item
 * catalogue is what makes a merge possible, since each result comes from an item's NextSetting, so
 * its chains are checked here too.
 */
namespace Updraft.Tests.Equipment;

public class InventoryTests
{
    /// <summary>
    /// Six launches of 120 random moves share one save. After each move the total worth, the
    /// uniqueness of the indices and the limit of one worn item per type are checked, and each
    /// launch must begin with exactly the text that the last one ended with.
    /// </summary>
    [Fact]
    public void No_sequence_of_openings_equips_merges_and_relaunches_loses_or_doubles_an_item()
    {
        using var scenario = new Scenario();
        // What a new player owns and wears: a bullet and a ship, whose negative indices keep them
        // apart from items received later.
        var left = "-1:Bullet/-1/Standard* -2:Ship/0/Standard*";

        // Three of a rarity are worth one of the next, so only a chest changes the total.
        var worth = 2.0;
        for (var launch = 0; launch < 6; launch++)
        {
            scenario.Launch(game =>
            {
                Assert.Equal(left, Gear.DescribeItems());
                Data.MaxLevel = 1 + 3 * launch;
                // Seeded with the launch number, so a failing run can be repeated.
                var dice = new Dice(launch);
                for (var turn = 0; turn < 120; turn++)
                {
                    var items = Inventory.GetItems();
                    var any = items[dice.Range(0, items.Length)];
                    // Out of 20 values, 0 to 6 open a wood chest, 7 to 10 a gold one, 11 to 14
                    // wear an item, 15 takes one off, 16 merges everything and 17 to 19 merge one
                    // group, if there is one.
                    var move = dice.Range(0, 20);
                    if (move < 11)
                        worth += Worth(Chests.Open(move < 7 ? ChestType.Wood : ChestType.Gold)!);
                    else if (move < 15)
                        Inventory.SelectedItem(any);
                    else if (move < 16)
                        Inventory.UnselectedItem(any);
                    else if (move < 17)
                        Inventory.MergeAllItems(out _);
                    else if (Inventory.GetMergeItem(out var group))
                        Inventory.MergeItems(group[^3..]);

                    // The sum can be compared exactly, because powers of three are whole numbers
                    // here.
                    Assert.Equal(worth, Inventory.GetItems().Sum(Worth));
                    Assert.Distinct(Inventory.GetItems().Select(item => item.Index));
                    Assert.Distinct(Inventory.GetSelectedItems().Select(item => item.ItemType));
                }
                left = Gear.DescribeItems();
                game.Step();
            });
        }
        // Guards the test itself: if the dice never reached these types or an Epic, the checks
        // above would have proved too little.
        Assert.All(["Ship", "Bullet", "Trail", "Engine", "Chip", "Epic"], word => Assert.Contains(word, left));

        // Standard counts 1, Superior 3 and Rare 9, so swapping three items for the next rareness
        // leaves the sum as it was.
        static double Worth(Item item) => Math.Pow(3, item.Rareness - RarenessItem.Standard);
    }

    /// <summary>
    /// Nine of the ten trails make three Superior, and those make one Rare: four merges that
    /// consume 9 + 3 = 12 items. The worn trails[4] is among them, so the Rare result must take
    /// over the slot. The last trail is left over.
    /// </summary>
    [Fact]
    public void Merging_all_merges_results_again_and_keeps_the_slot_filled() => Scenario.Run(_ =>
    {
        var trails = Enumerable.Range(0, 10).Select(_ => Gear.Give(ItemType.Trail)).ToArray();
        Inventory.SelectedItem(trails[4]);
        // Three of a kind at Legendary, which must stay untouched: they add nothing to the results
        // or to the consumed items.
        for (var i = 0; i < 3; i++)
            Gear.Give(ItemType.Chip, MergeType.Laser, RarenessItem.Legendary);

        List<Item> told = [];
        Inventory.OnChangeSelectionItemE.Subscribe(told.Add);

        var result = Assert.Single(Inventory.MergeAllItems(out var consumed));

        // The ship is rebuilt on every change it is told of, so it hears only the last.
        Assert.Equal([result], told);
        // Read from the store at once, so the merge must already be saved, worn mark included,
        // without waiting for a relaunch.
        Assert.True(Data.GetSaveData<InventorySaveData>(Inventory.ID_SAVE_DATA, out var saved));
        Assert.Contains(saved.Items, entry => entry.Index == result.Index && entry.Selected);
        Assert.Equal((RarenessItem.Rare, 12, 4), (result.Rareness, consumed.Length, Inventory.CountMerge));
        Assert.Same(result, Inventory.GetSelectedItem(ItemType.Trail));
        Assert.Equal([trails[9], result], Inventory.GetItems(item => item.ItemType == ItemType.Trail));
        Assert.False(Inventory.HasMergeItem);
    });

    /// <summary>
    /// The two refusals, too few items and no next setting, return null and log an error each. The
    /// inventory must read the same afterwards, so the checks have to come before anything is
    /// removed.
    /// </summary>
    [Fact]
    public void A_merge_that_cannot_be_done_takes_nothing() => Scenario.Run(game =>
    {
        // A setting built by hand with no next one, though Rare items in the catalogue have one.
        var deadEnd = new ShipSetting(ShipArt.Ship, MergeType.Side) { Rareness = RarenessItem.Rare };
        Item[] items = [deadEnd.CreateItem(0), deadEnd.CreateItem(1), deadEnd.CreateItem(2)];
        Array.ForEach(items, Inventory.AddItem);
        var before = Gear.DescribeItems();

        Assert.Null(Inventory.MergeItems(items[..2]));
        game.Log.ExpectError("Try merge not three items!");
        Assert.Null(Inventory.MergeItems(items));
        game.Log.ExpectError("nothing to merge into");
        Assert.Empty(Inventory.MergeAllItems(out _));
        Assert.Equal(before, Gear.DescribeItems());
    });

    /// <summary>
    /// HasNewItem is about an empty slot that could be filled, and HasItemMoreRare about something
    /// better than what is worn. A second Standard ship is neither.
    /// </summary>
    [Fact]
    public void The_badges_point_at_empty_slots_and_stronger_items() => Scenario.Run(_ =>
    {
        Gear.Give(ItemType.Ship, MergeType.Side);
        Assert.False(Inventory.HasNewItem || Inventory.HasItemMoreRare);

        // Both bullets are Standard, yet this one counts as better than the starting bullet, so
        // rareness alone does not decide the badge.
        var bullet = Gear.Give(ItemType.Bullet);
        Assert.True(Inventory.HasItemMoreRare);
        Inventory.SelectedItem(bullet);
        Assert.False(Inventory.HasItemMoreRare);

        Inventory.UnselectedItem(bullet);
        Assert.True(Inventory.HasNewItem);
    });

    [Fact]
    public void The_catalogue_has_unique_keys_and_whole_chains_that_only_get_better() => Scenario.Run(_ =>
    {
        var all = ItemService.FindAllItemSetting(_ => true);
        // Saved items are stored by these three values, so two settings sharing them could not be
        // told apart on loading.
        Assert.Distinct(all.Select(item => (item.ItemType, item.Version, item.Rareness)));
        Assert.All(all.Where(item => item.Rareness < RarenessItem.Legendary), item =>
        {
            var next = item.NextSetting!;
            Assert.Contains(next, all);
            Assert.Equal((item.ItemType, item.MergeID, item.Rareness + 1), (next.ItemType, next.MergeID, next.Rareness));
            // The next item begins with the same skills in the same order and adds NextSkills at
            // the end. That is why the line below can compare strength by position.
            Assert.Equal(next.Skills.Select(skill => skill.ID), item.Skills.Concat(item.NextSkills).Select(skill => skill.ID));
            Assert.All(item.Skills, (skill, i) => Assert.True(next.Skills[i].Power(item.ItemType) > skill.Power(item.ItemType)));
        });
    });
}
