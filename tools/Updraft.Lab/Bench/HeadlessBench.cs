namespace Updraft.Lab;

/// <summary>The figures that need no window: the fight's frames, and a save.</summary>
internal static class HeadlessBench
{
    public const int Rounds = 5;
    private const int Items = 300;
    public const int WarmSaves = 20;
    public const int Saves = 200;

    /// <summary>
    /// The heavy fight at each of these loads, measured in turns: each in a copy of its own, which waits while the others set
    /// up or measure a round. Other work on the machine then weighs on all alike, and the figures are those of the middle round.
    /// </summary>
    public static FightFigures[] Fights(params int[] scales)
    {
        var turns = scales.Select((_, index) => new SemaphoreSlim(index == 0 ? 1 : 0)).ToArray();
        var fights = scales.Select((scale, index) =>
            Task.Run(() => Fight(scale, turns[index], turns[(index + 1) % turns.Length]))).ToArray();
        try
        {
            return [.. fights.Select(fight => fight.GetAwaiter().GetResult())];
        }
        finally
        {
            Array.ForEach(turns, turn => turn.Dispose());
        }
    }

    private static FightFigures Fight(int scale, SemaphoreSlim mine, SemaphoreSlim next)
    {
        var (costs, bytes, field) = (new double[Rounds][], new long[Rounds], "");
        using var scenario = new Scenario();
        scenario.Launch(game =>
        {
            mine.Wait();
            var fight = HeavyFight.Start(game, scale);
            next.Release();
            var before = HeavyFight.Describe(fight);
            for (var round = 0; round < Rounds; round++)
            {
                mine.Wait();
                (costs[round], bytes[round]) = HeavyFight.Measure(game, fight);
                next.Release();
            }
            field = $"{before}; at the end {HeavyFight.Describe(fight)}";
        });
        var p99s = costs.Select(round => Figures.Percentile(round, 99)).ToArray();
        return new FightFigures(Figures.Median(p99s), p99s, Figures.Median(costs.Select(round => round.Average())),
            Figures.Median(costs.SelectMany(round => round)), [.. bytes.Select(round => (double)round / HeavyFight.Frames)], field);
    }

    /// <summary>
    /// Median milliseconds of one save of a player with many items, and of writing, flushing and renaming the same bytes; the
    /// size of the file, and the items in it. The game's flushes reach the disk, as they would in play.
    /// </summary>
    /// <returns>Also how many of the saves flushed their file.</returns>
    public static (double Save, double Bare, int Bytes, int Items, int Flushed) Save()
    {
        var (saves, bares, size, items, flushed) = (Array.Empty<double>(), Array.Empty<double>(), 0, 0, 0);
        using var scenario = new Scenario();
        scenario.Launch(game =>
        {
            Setting.OffTutorials = true;
            game.LaunchToMain();
            game.Disk.Flushes = true;
            var kinds = ItemService.FindAllItemSetting(setting => setting != ItemCatalogue.PlainShell);
            for (var index = 0; index < Items; index++)
                Inventory.AddItem(kinds[index % kinds.Count].CreateItem(Inventory.ItemIndex));
            items = Inventory.GetItems().Length;
            Data.CountTryPlayOvertime++;

            var bytes = File.ReadAllBytes(Path.Combine(App.DataFolder, DataPlayerFile.FileName + ".dat"));
            size = bytes.Length;
            var (bare, temporary) = (Path.Combine(App.DataFolder, "Bare.dat"), Path.Combine(App.DataFolder, "Bare.dat.tmp"));

            // In turns, so that the disk's and the machine's moods weigh on both alike.
            (saves, bares) = (new double[Saves], new double[Saves]);
            game.Disk.History.Clear();
            for (var round = -WarmSaves; round < Saves; round++)
            {
                var save = Figures.Time(() => Data.CountTryPlayOvertime++, 0, 1)[0];
                var write = Figures.Time(() =>
                {
                    using (var file = File.OpenHandle(temporary, FileMode.Create, FileAccess.Write))
                    {
                        RandomAccess.Write(file, bytes, 0);
                        RandomAccess.FlushToDisk(file);
                    }
                    File.Move(temporary, bare, overwrite: true);
                }, 0, 1)[0];
                if (round >= 0)
                    (saves[round], bares[round]) = (save, write);
            }
            flushed = game.Disk.History.Count(done => done.Durable && done.File.StartsWith(DataPlayerFile.FileName, StringComparison.Ordinal));
        });
        return (Figures.Median(saves), Figures.Median(bares), size, items, flushed);
    }
}

/// <param name="P99">The middle of the rounds' 99th percentiles, in milliseconds.</param>
/// <param name="Mean">The middle of the rounds' means.</param>
/// <param name="Median">Of all the frames.</param>
/// <param name="RoundBytes">The bytes allocated per frame in each round.</param>
internal sealed record FightFigures(
    double P99, double[] RoundP99s, double Mean, double Median, double[] RoundBytes, string Field)
{
    public double BytesPerFrame => RoundBytes.Average();
}
