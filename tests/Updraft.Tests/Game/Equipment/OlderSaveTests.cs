/*
 * Feeds the game saves in older forms and checks what the player still has after loading. Items
 * are kept if the catalogue knows them, and the number of talent rolls is kept even where the
 * talents themselves are dealt again. The forms covered are versioned records, the early values in
 * Preferences, and a player file that has been deleted.
 */
namespace Updraft.Tests.Equipment;

public class OlderSaveTests
{
    /// <summary>
    /// The flag says whether that version has its rolls dealt again. Seven levels of Power_Side
    /// then become seven new rolls, the first of which gives Perk_Start; otherwise Perk_Start stays
    /// at 0.
    /// </summary>
    [Theory]
    [InlineData("2.012", true)]
    [InlineData("2.012.1", true)]
    [InlineData("2.012.2", true)]
    [InlineData("2.012.3", true)]
    [InlineData("2.012.4", true)]
    [InlineData("2.012.5", true)]
    [InlineData("2.013", true)]
    [InlineData("2.013.1", false)]
    [InlineData(null, false)]
    public void Every_older_record_keeps_its_items_and_its_number_of_rolls(string? version, bool isRerolled) => Scenario.Run(_ =>
    {
        Data.SetData(Inventory.ID_SAVE_DATA, new InventorySaveData
        {
            Version = version,
            ItemIndex = 9,
            Items =
            [
                new() { Index = 7, Type = ItemType.Trail, Version = 7, Rareness = RarenessItem.Rare, Selected = true },
                new() { Index = 8, Type = ItemType.Trail, Version = 99, Rareness = RarenessItem.Rare },
            ],
        });
        Data.SetData(SkillsService.ID_SAVE,
            new SkillsService.SaveData { Version = version, Items = [new() { ID = TalentID.Power_Side, Level = 7 }] });

        Assert.Equal(("7:Trail/7/Rare*", 9), (Gear.DescribeItems(), Inventory.ItemIndex));
        Assert.Equal((7, isRerolled ? 1 : 0), (SkillsService.CountOpenTalent, SkillsService.GetLevel(TalentID.Perk_Start)));
        Assert.True(Data.GetSaveData<InventorySaveData>(Inventory.ID_SAVE_DATA, out var items));
        Assert.True(Data.GetSaveData<SkillsService.SaveData>(SkillsService.ID_SAVE, out var talents));
        // Loading must also store both records again under the current version, still with seven
        // levels.
        Assert.Equal((UpdraftGame.Version, UpdraftGame.Version, 7), (items.Version, talents.Version, talents.CountLevels()));
    });

    [Fact]
    public void The_oldest_stores_are_taken_over_from_the_preferences() => Scenario.Run(game =>
    {
        // Here type 2 is read as Bullet, and rareness 1 and 2 as Standard and Superior. The second
        // item has an unknown version and is dropped with the logged error expected below.
        Preferences.SetString("Items_Save", """
            {"items":[{"id":3,"type":2,"version":1,"rareness":2,"open":true,"selected":true},
                      {"id":4,"type":2,"version":77,"rareness":1,"open":false,"selected":false}]}
            """);
        Preferences.SetInt("item_index", 5);
        Preferences.SetInt("merge_count", 2);
        Preferences.SetString("skills_save", """{"item":[{"Type":0,"Level":1},{"Type":8,"Level":3}]}""");

        Assert.Equal(("3:Bullet/1/Superior*", 5, 2), (Gear.DescribeItems(), Inventory.ItemIndex, Inventory.CountMerge));
        game.Log.ExpectError("Not find item Bullet, v:77, r:Standard");
        // The levels 1 + 3 give four rolls, and the third roll of the opening sequence is
        // Extra_chest.
        Assert.Equal((4, 1), (SkillsService.CountOpenTalent, SkillsService.GetLevel(TalentID.Extra_chest)));
    });

    [Fact]
    public void A_player_whose_file_is_gone_gets_the_items_and_rolls_back_from_the_mirror()
    {
        using var scenario = new Scenario();
        var left = "";
        scenario.Launch(game =>
        {
            for (var i = 0; i < 12; i++)
            {
                Inventory.SelectedItem(Chests.Open(ChestType.Gold)!);
                SkillsService.OpenTalent();
            }
            left = Gear.DescribeItems();
            game.Step();
        });
        // With the player file gone between launches, the second launch can only restore the
        // twelve rolls and the items from the mirror.
        Array.ForEach(Directory.GetFiles(scenario.DataFolder, "PlayerData.*"), File.Delete);

        scenario.Launch(_ => Assert.Equal((left, 12), (Gear.DescribeItems(), SkillsService.CountOpenTalent)));
    }
}
