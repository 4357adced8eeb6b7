/*
 * Damages, deletes, locks or refuses the save files and checks what the next launch makes of them.
 * Many of the tests start from PlayPastTheCopy, which leaves a copy at level 7 and a newer file
 * with mirror keys at level 8, so the level that comes back tells which source was loaded. The
 * data folder of a Scenario lasts from one Launch to the next, and harm is done between launches
 * or by a fault on game.Disk. FailingLoads goes further and fails a load at each of its disk
 * operations in turn.
 */
namespace Updraft.Tests.Persistence;

public class RecoveryTests
{
    /// <summary>
    /// These are the names that Damage switches on; "another type" lands in its default arm, as any
    /// unlisted name would.
    /// </summary>
    public static TheoryData<string> Damages { get; } = ["empty", "zeroed", "cut", "bit flipped", "another type"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_kept_aside_and_the_game_goes_on_from_the_copy(string damage)
    {
        using var scenario = new Scenario();
        // Level 8 is lost with the file although the mirror keys still hold it: a good copy goes
        // before the keys, so the level 7 state is expected.
        var atTheHub = PlayPastTheCopy(scenario).Copied;
        var bytes = Damage(scenario, Progress.FileName, damage);

        scenario.Launch(game =>
        {
            game.LaunchToMain();
            game.Log.ExpectError("PlayerData.dat is damaged");
            Assert.Equal(atTheHub, Progress.Describe());
        });

        // The file is set aside byte for byte, even when it holds no bytes at all.
        Assert.Equal(bytes, File.ReadAllBytes(Path.Combine(scenario.DataFolder, "PlayerData.dat.damaged")));
    }

    /// <summary>
    /// Besides PlayerData.dat.bak there are further copies, the ones that the next test deletes by
    /// pattern. Here they stay, and one of them must hold the level 7 state.
    /// </summary>
    [Fact]
    public void Two_damaged_files_still_leave_the_whole_state_of_an_older_copy()
    {
        using var scenario = new Scenario();
        var copied = PlayPastTheCopy(scenario).Copied;
        Damage(scenario, Progress.FileName, "cut");
        Damage(scenario, Progress.CopyName, "zeroed");

        scenario.Launch(game =>
        {
            Assert.Equal(copied, Progress.Describe());
            game.Log.ExpectError("PlayerData.dat is damaged");
            game.Log.ExpectError("PlayerData.dat.bak is damaged");
        });
    }

    /// <summary>
    /// With the preferences file left, the mirror keys bring back level 8; without it the player
    /// starts at level 1. HardCoin was 60 and comes back as 0 in both rows, as the keys do not
    /// restore it.
    /// </summary>
    [Theory]
    [InlineData(true, 8)]
    [InlineData(false, 1)]
    public void Without_a_good_copy_it_goes_on_from_the_mirror_keys_or_else_afresh(bool hasPreferences, int level)
    {
        using var scenario = new Scenario();
        PlayPastTheCopy(scenario);
        Damage(scenario, Progress.FileName, "cut");
        Damage(scenario, Progress.CopyName, "zeroed");
        // The pattern takes the copies whose names end in "ly.bak", and the launch copy needs a
        // line of its own. A copy left here would be loaded before the mirror keys, and the level
        // would be 7.
        Array.ForEach(Directory.GetFiles(scenario.DataFolder, "PlayerData.dat.*ly.bak"), File.Delete);
        Array.ForEach(Directory.GetFiles(scenario.DataFolder, "PlayerData.dat.launch.bak"), File.Delete);
        if (!hasPreferences)
            File.Delete(Path.Combine(scenario.DataFolder, Preferences.FileName));

        scenario.Launch(game =>
        {
            Assert.Equal((level, 0), (Data.MaxLevel, Data.HardCoin));
            game.Log.ExpectError("PlayerData.dat is damaged");
            game.Log.ExpectError("PlayerData.dat.bak is damaged");
        });
    }

    /// <summary>
    /// The level is what the keys alone give at the last launch. With the preferences lost, the
    /// file at level 8 fills the keys again. With the player file lost, the copy at level 7 is
    /// loaded, and the keys, still at 8, have to come down to it.
    /// </summary>
    [Theory]
    [InlineData(Preferences.FileName, 8)]
    [InlineData(Progress.FileName, 7)]
    public void The_mirror_keys_follow_the_state_that_was_loaded_and_never_mix_it_with_another(string lostEarlier, int level)
    {
        using var scenario = new Scenario();
        PlayPastTheCopy(scenario);
        File.Delete(Path.Combine(scenario.DataFolder, lostEarlier));
        scenario.Launch(game =>
        {
            // A change followed by a step lets the mirror keys be written from the loaded state;
            // the 99 then proves that the last launch reads the keys of this one.
            Data.Coins = 99;
            game.Step();
        });
        // Takes the file and all its copies but not the preferences, so only the mirror keys are
        // left to load from.
        Array.ForEach(Directory.GetFiles(scenario.DataFolder, "PlayerData*"), File.Delete);

        scenario.Launch(_ =>
        {
            Assert.Equal((level, 99, 0.1 + 1e15), (Data.MaxLevel, Data.Coins, Data.BestScore));
            Assert.Equal((4, 5, 12, 20), (Data.UpgradeSpeed, Data.UpgradePower, Data.SkillsPoint, Data.SkillsPointMax));
            Assert.Equal((3, 11, 2), (Data.CountDead, Data.CountPlayAllOverTime, Data.OpenTalentsIndex));
            Assert.False(Data.SoundEnabled || Data.VibrationEnabled);
            Assert.Equal("01/02/2025 03:04:05", Data.DateTimeInstallation);
        });
    }

    [Fact]
    public void Mirror_keys_out_of_their_range_are_brought_into_it()
    {
        using var scenario = new Scenario();
        PlayPastTheCopy(scenario);
        Array.ForEach(Directory.GetFiles(scenario.DataFolder, "PlayerData*"), File.Delete);
        // This launch only plants the bad values. The player files are gone already, so the next
        // launch has nothing better than these keys to load.
        scenario.Launch(_ =>
        {
            // This key follows Data.MaxLevel: the test of refused saves finds 8 under it after
            // setting MaxLevel to 8.
            Preferences.SetInt("currentLevel", -3);
            Preferences.SetInt("skinPoint", -2);
            Preferences.SetInt("speedLevel", -1);
            Preferences.SetString("newCoins", "NaN");
            Preferences.SetString("newBestScore", "-Infinity");
            Preferences.Flush();
        });

        // Levels come up to 1 and the rest to 0. NaN needs care of its own, since every comparison
        // with it is false and a plain "less than zero" check would let it pass.
        scenario.Launch(_ => Assert.Equal(
            (1, 1, 0, 0, 0, 0),
            (Data.MaxLevel, Data.CurrentLevel, Data.Coins, Data.BestScore, Data.SkillsPoint, Data.UpgradeSpeed)));
    }

    [Fact]
    public void No_flipped_bit_and_no_cut_passes_for_a_record()
    {
        var good = SaveFormat.Encode(new DataPlayerFile.SaveData { MaxLevel = 7 });
        // The untouched record must decode first, or a Decode that answered null to everything
        // would pass the loop.
        Assert.Equal(7, SaveFormat.Decode<DataPlayerFile.SaveData>(good)!.MaxLevel);

        for (var bit = 0; bit < good.Length * 8; bit++)
        {
            // Each round flips a bit in a fresh copy, so that exactly one bit differs from the
            // good record.
            var flipped = good.ToArray();
            // The remainder is taken before the shift: bit 10 is in byte 1, with the mask 1 << 2 =
            // 4.
            flipped[bit / 8] ^= (byte)(1 << bit % 8);
            Assert.Null(SaveFormat.Decode<DataPlayerFile.SaveData>(flipped));
            // The cuts run through each length from 0 to one byte short of the whole, eight times
            // each, as the length only changes with every eighth bit.
            Assert.Null(SaveFormat.Decode<DataPlayerFile.SaveData>(good[..(bit / 8)]));
        }
    }

    [Theory]
    [InlineData(DiskAction.Write)]
    [InlineData(DiskAction.Move)]
    public void A_refused_save_keeps_the_change_in_play_and_on_screen_and_the_old_state_on_disk(DiskAction failing)
    {
        using var scenario = new Scenario();
        var latest = PlayPastTheCopy(scenario).Latest;

        scenario.Launch(game =>
        {
            game.LaunchToMain();
            game.Disk.History.Clear();
            // Sets the level that is stored already, so the state on disk still equals the latest
            // one. The history shows that a save is one write and then one move, so each row of
            // the theory refuses a real step of it.
            Data.MaxLevel = 8;
            Assert.Equal([DiskAction.Write, DiskAction.Move], game.Disk.History.Select(done => done.Action));

            game.Disk.Fault = operation => operation.Action == failing ? new IOException("No space left on device") : null;
            Data.MaxLevel = 9;
            game.Wait(5);
            Assert.Equal(9, Data.MaxLevel);
            // The fault looks at the action and not at the file, so the preferences are refused as
            // well, and the mirror keys on disk stay level with the old save.
            Assert.Contains("\"currentLevel\":8", File.ReadAllText(Path.Combine(App.DataFolder, Preferences.FileName)));
            Assert.True(Data.IsUnsaved && UIUnsavedNotice.IsShow);
        });

        scenario.Launch(game =>
        {
            // The 9 was held in memory alone, so this launch is back at level 8.
            Assert.Equal(latest, Progress.Describe());

            // Tried again every few seconds, and at every change; the notice goes once one goes through.
            game.LaunchToMain();
            game.Disk.Fault = operation => operation.Action == failing ? new IOException("No space left on device") : null;
            Data.MaxLevel = 10;
            game.Wait(1);
            // Nothing changes in Data after the fault is lifted, so only a timed retry can bring
            // the save through within the next four seconds.
            game.Disk.Fault = null;
            game.Wait(4);
            Assert.False(Data.IsUnsaved || UIUnsavedNotice.IsShow);
        });

        scenario.Launch(_ => Assert.Equal(10, Data.MaxLevel));
    }

    [Fact]
    public void A_folder_deleted_in_play_is_made_again_at_the_next_change()
    {
        using var scenario = new Scenario();
        scenario.Launch(game =>
        {
            game.LaunchToMain();
            // All the copies go with the folder, so the 77 at the next launch can only come from a
            // save that made the folder again.
            Directory.Delete(App.DataFolder, recursive: true);
            Data.Coins = 77;
            game.Step();
            Assert.False(Data.IsUnsaved);
        });

        scenario.Launch(_ => Assert.Equal(77, Data.Coins));
    }

    [Fact]
    public void A_locked_file_stops_the_launch_with_its_cause_and_is_left_alone()
    {
        using var scenario = new Scenario();
        var latest = PlayPastTheCopy(scenario).Latest;

        var path = Path.Combine(scenario.DataFolder, Progress.FileName);
        // FileShare.None makes a further open of the file through .NET fail until this block ends.
        // The launch has to stop here: going on from the copy would mean level 7, and its next
        // save could replace the level 8 that is only locked, not lost.
        using (File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            scenario.Launch(game =>
            {
                Assert.Contains("PlayerData.dat", Assert.Throws<StartupException>(game.Launch).Message);
                Assert.DoesNotContain(game.Disk.History, done => done.Action is DiskAction.Write or DiskAction.Move);
            });
        }

        scenario.Launch(_ => Assert.Equal(latest, Progress.Describe()));
    }

    [Fact]
    public void A_save_of_a_newer_version_stops_the_launch_with_a_word_to_the_player_and_is_left_as_it_was()
    {
        using var scenario = new Scenario();
        PlayPastTheCopy(scenario);
        // The records are encoded anew after the change, so they are well formed and only their
        // version stands in the way. The copy is changed too, so that it offers no older version
        // to go on from. Compared as text, 3.10 would come before 3.2; compared part by part, it
        // comes after it.
        foreach (var name in (string[])[Progress.FileName, Progress.CopyName])
        {
            var path = Path.Combine(scenario.DataFolder, name);
            var record = SaveFormat.Decode<DataPlayerFile.SaveData>(File.ReadAllBytes(path))!;
            record.Version = "3.10";
            File.WriteAllBytes(path, SaveFormat.Encode(record));
        }
        // Names and contents of the whole folder are compared, so an added file, such as one set
        // aside as damaged, would fail the test as much as a changed one.
        var before = Directory.GetFiles(scenario.DataFolder).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);

        scenario.Launch(game => Assert.Contains("newer version", Assert.Throws<StartupException>(game.Launch).Message));

        Assert.Equal(before, Directory.GetFiles(scenario.DataFolder).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes));
    }

    [Fact]
    public void A_forbidden_copy_is_not_overwritten_and_does_not_stop_a_good_file()
    {
        using var scenario = new Scenario();
        var latest = PlayPastTheCopy(scenario).Latest;
        var path = Path.Combine(scenario.DataFolder, Progress.CopyName);
        var copy = File.ReadAllBytes(path);

        scenario.Launch(game =>
        {
            // A rename asks only the folder for permission, so it would go through.
            game.Disk.Fault = operation =>
                operation is (DiskAction.Read, Progress.CopyName, _) ? new UnauthorizedAccessException() : null;
            game.LaunchToMain();
            Assert.Equal(latest, Progress.Describe());
        });

        // The test reads straight from the folder, which the fault on game.Disk does not touch.
        // The bytes must still be those of level 7, although the launch had a good file at level 8
        // to copy.
        Assert.Equal(copy, File.ReadAllBytes(path));
    }

    [Fact]
    public void Every_save_is_on_the_disk_before_it_takes_the_place_of_the_old_file()
    {
        using var scenario = new Scenario();
        PlayPastTheCopy(scenario);

        scenario.Launch(game =>
        {
            game.LaunchToMain();
            game.Disk.History.Clear();
            // One change for each of the two files, so that both kinds of save show up in the
            // history.
            Data.Coins++;
            Preferences.SetInt("level", 3);
            game.Step();

            var writes = game.Disk.History.Where(done => done.Action == DiskAction.Write).ToList();
            // The order counts as well: the player's file is written before the preferences. Both
            // go to a .tmp name first, so a write cut short leaves the old file whole.
            Assert.Equal(["PlayerData.dat.tmp", "preferences.json.tmp"], writes.Select(done => done.File));
            Assert.All(writes, done => Assert.True(done.Durable));
        });
    }

    /// <summary>Leaves a copy at level 7, and a file and mirror keys at level 8.</summary>
    private static (string Copied, string Latest) PlayPastTheCopy(Scenario scenario)
    {
        var (copied, latest) = ("", "");
        scenario.Launch(game =>
        {
            Progress.SetEverything();
            // The order makes the two states: the copy is taken while the level is 7, and the
            // change to 8 after it reaches only the file and the mirror keys.
            Data.KeepCopy();
            copied = Progress.Describe();
            Data.MaxLevel = 8;
            latest = Progress.Describe();
            // Right after a level change the disk has seen only the file's own write and move, as
            // the test of refused saves shows; this step gives the mirror keys time to follow.
            game.Step();
        });
        return (copied, latest);
    }

    /// <summary>Loads with the disk dead from one operation on, as after a kill, and answers how many there were.</summary>
    private static int LoadFailing(GameDriver game, int failAt)
    {
        // Clearing the history makes its count that of this load alone. A failAt of 0 turns the
        // fault off and so measures a whole load; otherwise, once the count is reached, all later
        // operations fail too.
        game.Disk.History.Clear();
        game.Disk.Fault = _ => failAt > 0 && game.Disk.History.Count >= failAt ? new IOException("The disk is gone.") : null;
        // A load may get by without the disk or stop with a StartupException; any other exception
        // fails the test.
        Assert.True(Record.Exception(Data.Load) is null or StartupException);
        // How far the load came decides whether it noticed the damage, so the error is expected
        // only where one was logged.
        if (game.Log.Entries.Any(entry => entry.IsError))
            game.Log.ExpectError("is damaged");
        return game.Disk.History.Count;
    }

    /// <summary>
    /// Replaces a file with a spoilt one and answers the new bytes for later comparison. "zeroed"
    /// keeps the length, "bit flipped" turns the lowest bit of byte 100 and so needs a file longer
    /// than that, and the default arm writes a well-formed record of the wrong type.
    /// </summary>
    private static byte[] Damage(Scenario scenario, string file, string damage)
    {
        var path = Path.Combine(scenario.DataFolder, file);
        var good = File.ReadAllBytes(path);
        byte[] bytes = damage switch
        {
            "empty" => [],
            "zeroed" => new byte[good.Length],
            "cut" => good[..(good.Length / 2)],
            "bit flipped" => [.. good[..100], (byte)(good[100] ^ 1), .. good[101..]],
            _ => SaveFormat.Encode(new TrophyRoadSystem.DataSave()),
        };
        File.WriteAllBytes(path, bytes);
        return bytes;
    }

    /// <summary>Failing loads, in a class of their own so that they run beside the rest.</summary>
    public class Loads
    {
        [Theory]
        [InlineData("good")]
        public void A_load_that_fails_at_any_operation_costs_nothing_at_the_next_launch(string file) => FailingLoads(file);

        /// <summary>The damaged file, in a class of its own, as each file fails a load at every one of its operations.</summary>
        public class Damaged
        {
            [Theory]
            [InlineData("damaged")]
            public void A_load_that_fails_at_any_operation_costs_nothing_at_the_next_launch(string file) => FailingLoads(file);
        }

        /// <summary>The lost file, in a class of its own, as each file fails a load at every one of its operations.</summary>
        public class Lost
        {
            [Theory]
            [InlineData("lost with its copy")]
            public void A_load_that_fails_at_any_operation_costs_nothing_at_the_next_launch(string file) => FailingLoads(file);
        }

        /// <summary>
        /// An undisturbed round first gives the expected state and the number of disk operations in
        /// a load. If that is 10, ten more rounds follow, with the disk failing at 1, 2 and so on
        /// to 10, and each must end in the same state. Every round has a scenario of its own, so
        /// they can run side by side.
        /// </summary>
        private static void FailingLoads(string file)
        {
            var (undisturbed, operations) = LoadTwice(failAt: 0);
            // The lower bound keeps the loop below from passing with nothing to try; the upper one
            // shows when a load grows much longer, and the rounds with it.
            Assert.InRange(operations, 4, 16);

            foreach (var state in Scenario.SideBySide(Enumerable.Range(1, operations), failAt => LoadTwice(failAt).State))
                Assert.Equal(undisturbed, state);

            (string State, int Operations) LoadTwice(int failAt)
            {
                using var scenario = new Scenario();
                PlayPastTheCopy(scenario);
                // "good" leaves the files alone, and any name but these two deletes the file with
                // all its copies, so that only the mirror keys remain.
                if (file == "damaged")
                    Damage(scenario, Progress.FileName, "cut");
                else if (file != "good")
                    Array.ForEach(Directory.GetFiles(scenario.DataFolder, "PlayerData*"), File.Delete);

                var (state, count) = ("", 0);
                scenario.Launch(game => count = LoadFailing(game, failAt));
                // The second load has a working disk. Whatever the first one wrote, moved or left
                // half done must not show in its state.
                scenario.Launch(game =>
                {
                    LoadFailing(game, failAt: 0);
                    state = Progress.Describe();
                });
                return (state, count);
            }
        }
    }
}
