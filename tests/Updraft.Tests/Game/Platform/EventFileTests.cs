/*
 * Writes twenty numbered events to an EventFile with a limit of 400 bytes and checks that the file
 * and its .old predecessor, each within the limit, hold the latest of them.
 */
namespace Updraft.Tests.Platform;

public class EventFileTests
{
    [Fact]
    public void A_full_file_becomes_the_old_one_so_that_at_most_two_are_kept_and_every_line_stays_whole() => Scenario.Run(game =>
    {
        var file = new EventFile("Counts.jsonl", limit: 400);
        for (var i = 0; i < 20; i++)
            file.Write("event", writer => writer.WriteNumber("index", i));

        var kept = EventFile.Read("Counts.jsonl");
        Assert.InRange(new FileInfo(file.FilePath).Length, 1, 400);
        Assert.InRange(new FileInfo(file.FilePath + ".old").Length, 1, 400);
        Assert.Equal(19, kept[^1].GetProperty("index").GetInt32());
        // If 12 lines are kept, they must be 8 to 19, in order and without a gap.
        Assert.Equal(Enumerable.Range(20 - kept.Count, kept.Count), kept.Select(line => line.GetProperty("index").GetInt32()));
        Assert.Equal(2, Directory.GetFiles(App.DataFolder, "Counts.jsonl*").Length);
    });
}
