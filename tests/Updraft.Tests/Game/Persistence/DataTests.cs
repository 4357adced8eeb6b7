/*
 * Checks that player data survives relaunches, lost files, old formats and clearing. A Scenario
 * keeps its data folder between launches, so one Launch writes and the next reads what was left on
 * disk. Progress.SetEverything fills the data and Progress.Describe renders it as text for
 * comparison. Part of the data is also mirrored in Preferences keys, which take over when the main
 * file is missing.
 */
namespace Updraft.Tests.Persistence;

public class DataTests
{
    [Theory]
    [InlineData("en-US", "de-DE")]
    [InlineData("de-DE", "de-DE")]
    public void A_relaunch_finds_everything_as_it_was_left(string firstCulture, string secondCulture)
    {
        using var scenario = new Scenario { Culture = firstCulture };
        var left = "";
        scenario.Launch(game =>
        {
            Assert.Equal("03/14/2026 12:00:00", Data.DateTimeInstallation);
            Progress.SetEverything();
            left = Progress.Describe();
            // Gives the game a frame after the changes, before the session ends. The first-play
            // flag stays true for the whole first session and turns false at the relaunch.
            game.Step();
            Assert.True(Data.IsFirstPlay);
        });

        scenario.Culture = secondCulture;
        scenario.Launch(_ =>
        {
            Assert.False(Data.IsFirstPlay);
            Assert.Equal(left, Progress.Describe());
            // German formatting would write a decimal comma, so the dot shows that stored numbers
            // do not follow the player's culture.
            Assert.Equal("1234.5", Preferences.GetString("newCoins"));
        });
    }

    [Fact]
    public void A_player_whose_file_is_gone_gets_back_what_the_mirror_keys_know()
    {
        using var scenario = new Scenario { Culture = "de-DE" };
        scenario.Launch(game =>
        {
            Progress.SetEverything();
            game.Step();
        });
        File.Delete(Path.Combine(scenario.DataFolder, Progress.FileName));

        scenario.Launch(_ =>
        {
            Assert.Equal((7, 7, 3), (Data.CurrentLevel, Data.MaxLevel, Data.CountDead));
            Assert.Equal((11, 11, 2), (Data.CountPlayAllOverTime, Data.CountTryPlayOvertime, Data.OpenTalentsIndex));
            Assert.Equal((4, 5, 12, 20), (Data.UpgradeSpeed, Data.UpgradePower, Data.SkillsPoint, Data.SkillsPointMax));
            // Near 1e15 neighbouring doubles lie 0.125 apart, so the best score comes back equal
            // only if its text keeps practically full double precision.
            Assert.Equal((1234.5, 0.1 + 1e15, 0), (Data.Coins, Data.BestScore, Data.HardCoin));
            Assert.False(Data.SoundEnabled || Data.VibrationEnabled);
            Assert.Equal("01/02/2025 03:04:05", Data.DateTimeInstallation);
        });
    }

    [Fact]
    public void The_oldest_float_keys_migrate_to_text() => Scenario.Run(_ =>
    {
        Preferences.SetInt("FirstPlay", 1);
        Preferences.SetFloat("coins", 150);

        // Reading Data comes first because that is what moves the old key: the float 150 becomes
        // the text "150" under newCoins, and coins is removed.
        Assert.Equal((150, 1, true), (Data.Coins, Data.MaxLevel, Data.SoundEnabled));
        Assert.Equal(("150", false), (Preferences.GetString("newCoins"), Preferences.Has("coins")));
    });

    /// <summary>
    /// Records of 2.001 and 2.003 trade their slot levels for upgrades: one level gives power 1,
    /// ten give power 2 and speed 1, and nothing is left. From 2.007 on the ten levels stay as they
    /// are.
    /// </summary>
    [Theory]
    [InlineData("2.003", 10, 2, 1, 0)]
    [InlineData("2.001", 1, 1, 0, 0)]
    [InlineData("2.006", 0, 0, 0, 0)]
    [InlineData("2.007", 10, 0, 0, 10)]
    [InlineData("2.008", 10, 0, 0, 10)]
    public void An_old_record_is_converted_once(string version, int slotLevels, int power, int speed, int slotsLeft)
    {
        using var scenario = new Scenario();
        scenario.Launch(game =>
        {
            new BinarySaverData<DataPlayerFile.SaveData>(DataPlayerFile.FileName).Save(
                new() { Version = version, SlotLvlShip = slotLevels, ShipCoin = { Value = slotLevels, Max = 30 } });

            Data.Coins = 1;
            game.Log.ExpectError("Player data. Try save change. Not correct version!");
            Data.Coins = 2;
        });

        scenario.Launch(_ =>
        {
            Assert.Equal((power, speed, slotsLeft), (Data.UpgradePower, Data.UpgradeSpeed, Data.GetLevelSlot(ItemType.PremShip)));
            // Conversion empties the ship currency as well but leaves its maximum of 30.
            Assert.Equal((slotsLeft, 30), (Data.GetValueCurrency(ItemType.Ship), Data.GetValueMaxCurrency(ItemType.Ship)));
        });
    }

    [Fact]
    public void An_element_is_replaced_under_its_id_and_an_unknown_id_gives_nothing() => Scenario.Run(_ =>
    {
        Data.SetData("Notes", new Progress.Notes { Version = "1" });
        Data.SetData("Notes", new Progress.Notes { Version = "2" });

        Assert.True(Data.GetSaveData("Notes", out Progress.Notes? notes));
        Assert.Equal("2", notes.Version);
        // Ids are case-sensitive, and a miss answers false with a null element.
        Assert.False(Data.GetSaveData("notes", out notes));
        Assert.Null(notes);
    });

    [Fact]
    public void Clearing_leaves_a_first_launch_with_nothing_to_come_back_from()
    {
        using var scenario = new Scenario();
        scenario.Launch(game =>
        {
            var fresh = Progress.Describe();
            Progress.SetEverything();
            // Leaves a further copy and a loose key behind, so that clearing has more than the
            // main file to remove.
            Data.KeepCopy();
            Preferences.SetInt("chest_wood_count", 3);

            Data.ClearData();

            Assert.Equal((fresh, true, false), (Progress.Describe(), Data.IsFirstPlay, Preferences.Has("chest_wood_count")));
            game.Step();
        });
        File.Delete(Path.Combine(scenario.DataFolder, Progress.FileName));

        // With the file deleted, a surviving copy or mirror key would bring back level 7 from
        // SetEverything; 1 is the fresh value.
        scenario.Launch(_ => Assert.Equal(1, Data.MaxLevel));
    }

    [Fact]
    public void A_vector_is_stored_by_the_names_of_its_parts()
    {
        Vector3[] points = [new(1, -2.5f, 3)];

        var bytes = SaveFormat.Encode(points);

        Assert.Equal(points, SaveFormat.Decode<Vector3[]>(bytes));
        // Storing by name means that renaming a part would break existing saves. The search skips
        // the first eight bytes.
        Assert.All("xyz", name => Assert.Contains((byte)name, bytes[8..]));
    }
}
