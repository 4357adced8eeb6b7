/*
 * Checks that preferences survive relaunches, damaged or locked files and failing writes. One
 * Scenario serves all launches of a test, so its data folder carries the file from one launch to
 * the next, and tests edit that file between launches. The German culture, with its decimal comma,
 * would expose numbers written or read in the local format.
 */
namespace Updraft.Tests.Engine;

public sealed class PreferencesTests : IDisposable
{
    private readonly Scenario _scenario = new() { Culture = "de-DE" };

    private string FilePath => Path.Combine(_scenario.DataFolder, Preferences.FileName);

    public void Dispose() => _scenario.Dispose();

    [Fact]
    public void Changes_are_written_once_in_their_frame_and_found_after_a_relaunch()
    {
        _scenario.Launch(game =>
        {
            Preferences.SetInt("gone", 1);
            Preferences.SetInt("retyped", 1);
            // Setting a string under a key that held a number replaces it, so after the relaunch
            // GetInt falls back to 7.
            Preferences.SetString("retyped", "\"ü\"\n🚀");
            // Half of a surrogate pair is not valid text, yet it must not keep the other values
            // from being saved.
            Preferences.SetString("cut", "🚀"[..1]);
            Preferences.SetFloat("float", 0.1f);
            // JSON has no literal for NaN, so this value needs a form of its own to come back.
            Preferences.SetFloat("nan", float.NaN);
            game.Step();
            Preferences.SetFloat("float", 0.1f);
            game.Step();
            // The six changes of the first frame make one write, and setting the float to the
            // value it already has makes none.
            Assert.Single(game.Disk.History, operation => operation.Action == DiskAction.Write);
            Preferences.Delete("gone");
            game.Step();
        });

        _scenario.Launch(_ =>
        {
            Assert.False(Preferences.Has("gone"));
            Assert.Equal((7, "\"ü\"\n🚀"), (Preferences.GetInt("retyped", 7), Preferences.GetString("retyped")));
            Assert.Equal((0.1f, float.NaN), (Preferences.GetFloat("float"), Preferences.GetFloat("nan")));
        });
    }

    /// <summary>
    /// The inputs range from files that are no JSON at all, through a cut-off one, to valid JSON of
    /// the wrong type and a key with a lone surrogate.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("null")]
    [InlineData("""{"Ints":{"level":3""")]
    [InlineData("""{"Ints":{"level":"x"}}""")]
    [InlineData("""{"Strings":{"\ud800":""}}""")]
    public void A_damaged_file_is_set_aside_beside_earlier_ones_and_the_game_starts(string text)
    {
        File.WriteAllText(FilePath, text);
        // The name is already taken, so the new damaged file has to go to ".damaged2" and leave
        // this one as it is.
        File.WriteAllText(FilePath + ".damaged", "earlier");

        _scenario.Launch(game =>
        {
            Assert.Contains(".damaged2", Assert.Single(game.Log.Warnings));
            Assert.False(Preferences.Has("level"));
        });

        Assert.Equal((text, "earlier"), (File.ReadAllText(FilePath + ".damaged2"), File.ReadAllText(FilePath + ".damaged")));
    }

    [Fact]
    public void A_changed_value_that_still_reads_is_caught_and_the_spare_copy_taken_instead()
    {
        _scenario.Launch(game =>
        {
            Preferences.SetInt("talents", 4242);
            game.Step();
            Preferences.KeepCopy();
        });
        // The result still parses with a plausible number, so reading it without error proves
        // nothing; the change has to be detected by other means.
        File.WriteAllText(FilePath, File.ReadAllText(FilePath).Replace("4242", "4243", StringComparison.Ordinal));

        _scenario.Launch(game =>
        {
            Assert.Equal(4242, Preferences.GetInt("talents"));
            Assert.Contains(game.Log.Warnings, warning => warning.Contains("spare copy", StringComparison.Ordinal));
        });
        Assert.Contains("4243", File.ReadAllText(FilePath + ".damaged"), StringComparison.Ordinal);
    }

    [Fact]
    public void Only_the_newest_damaged_files_are_kept()
    {
        for (var launch = 1; launch <= 5; launch++)
        {
            File.WriteAllText(FilePath, $"damage {launch}");
            _scenario.Launch(_ => { });
        }

        // GetFiles promises no order, hence the sort by content below.
        var kept = Directory.GetFiles(_scenario.DataFolder, Preferences.FileName + ".damaged*").Select(File.ReadAllText);
        Assert.Equal(["damage 3", "damage 4", "damage 5"], kept.Order());
    }

    [Fact]
    public void A_locked_file_stops_the_start_by_name_and_is_left_alone()
    {
        File.WriteAllText(FilePath, """{"Ints":{"level":3}}""");

        using (File.Open(FilePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.Contains(FilePath, Assert.ThrowsAny<Exception>(() => _scenario.Launch(_ => { })).Message);

        // The content is read as before, so the lock was not mistaken for damage, which would have
        // moved the file away.
        _scenario.Launch(_ => Assert.Equal(3, Preferences.GetInt("level")));
    }

    /// <summary>
    /// A failing move counts as well, because the new content reaches its place by a move and the
    /// old file must outlast that step too.
    /// </summary>
    [Theory]
    [InlineData(DiskAction.Write, "never", 1)]
    [InlineData(DiskAction.Move, "never", 1)]
    [InlineData(DiskAction.Write, "while playing", 2)]
    [InlineData(DiskAction.Write, "just before closing", 2)]
    public void A_failing_write_is_logged_once_keeps_the_old_file_and_is_tried_again(DiskAction failing, string heals, int level)
    {
        File.WriteAllText(FilePath, """{"Ints":{"level":1}}""");

        _scenario.Launch(game =>
        {
            game.Disk.Fault = operation => operation.Action == failing ? new IOException("Disk full") : null;
            Preferences.SetInt("level", 2);
            game.Wait(2.5f);
            Assert.Contains("Disk full", Assert.Single(game.Log.Warnings));
            // The first attempt and two repeats fit into 2.5 seconds, about one a second, but only
            // one warning is logged.
            Assert.Equal(3, game.Disk.History.Count(operation => operation.Action == failing));
            Assert.True(Preferences.IsUnsaved);

            // The fault goes in each case, but under "never" the launch ends without another frame
            // or flush, so the old level 1 is what the next launch finds.
            game.Disk.Fault = null;
            if (heals == "while playing")
                game.Wait(1);
            else if (heals == "just before closing")
                Preferences.Flush();
        });

        _scenario.Launch(_ => Assert.Equal(level, Preferences.GetInt("level")));
    }
}
