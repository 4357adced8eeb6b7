using System.Diagnostics;

namespace Updraft.Lab;

/// <summary>The figures that need no window: the fight's frames, and a save.</summary>
internal static class HeadlessBench
{
    private const int Items = 300;
    private const int WarmSaves = 20;
    private const int Saves = 200;

    /// <summary>Milliseconds per frame of the heavy fight, bytes allocated per frame, and what was on the field.</summary>
    public static (double[] Costs, double BytesPerFrame, string Field) Fight(int scale)
    {
        var (costs, bytes, field) = (Array.Empty<double>(), 0L, "");
        using var scenario = new Scenario();
        scenario.Launch(game =>
        {
            HeavyFight.Start(game, scale);
            var (blocks, shots) = HeavyFight.Count();
            (costs, bytes) = HeavyFight.Measure(game);
            field = $"{blocks} blocks and {shots} shots, {HeavyFight.Count().Blocks} blocks at the end";
        });
        return (costs, (double)bytes / costs.Length, field);
    }

    /// <summary>Median milliseconds of one save of a player with many items, and of writing and renaming the same bytes.</summary>
    public static (double Save, double Bare, int Bytes) Save()
    {
        var (saves, bares, size) = (new double[Saves], new double[Saves], 0);
        using var scenario = new Scenario();
        scenario.Launch(game =>
        {
            Setting.OffTutorials = true;
            game.LaunchToMain();
            var kinds = ItemService.FindAllItemSetting(setting => setting != ItemCatalogue.PlainShell);
            for (var index = 0; index < Items; index++)
                Inventory.AddItem(kinds[index % kinds.Count].CreateItem(Inventory.ItemIndex));
            game.Disk.History.Clear();

            for (var round = 0; round < WarmSaves + Saves; round++)
            {
                var start = Stopwatch.GetTimestamp();
                Data.CountTryPlayOvertime++;
                if (round >= WarmSaves)
                    saves[round - WarmSaves] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }

            var bytes = File.ReadAllBytes(Path.Combine(App.DataFolder, DataPlayerFile.FileName + ".dat"));
            size = bytes.Length;
            var (bare, temporary) = (Path.Combine(App.DataFolder, "Bare.dat"), Path.Combine(App.DataFolder, "Bare.dat.tmp"));
            for (var round = 0; round < WarmSaves + Saves; round++)
            {
                var start = Stopwatch.GetTimestamp();
                File.WriteAllBytes(temporary, bytes);
                File.Move(temporary, bare, overwrite: true);
                if (round >= WarmSaves)
                    bares[round - WarmSaves] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
        });
        return (Figures.Median(saves), Figures.Median(bares), size);
    }
}
