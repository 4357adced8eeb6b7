using System.Text;
using System.Text.Json;

namespace Updraft.Lab;

/// <summary>
/// Measures the game against its own baselines, in one call: a heavy fight without the window, the same at four and eight
/// times the load, the ways between the hub and a run, a save, and, in processes of their own, the window's frames and the
/// time until a player can act.
/// </summary>
internal static class BenchVerb
{
    public static int Run(Arguments arguments)
    {
        var (part, data, scale) = (arguments.Option("--part"), arguments.Option("--data"), arguments.Option("--scale", 0));
        if (arguments.Rest() is [var extra, ..])
            throw new LabException($"bench takes no {extra}.");
        switch (part)
        {
            case "window":
                return WindowBench.Child();
            case "game-start" or "first-start" or "prepare-start":
                return StartupBench.GameChild(part, data ?? throw new LabException($"The {part} part needs --data."));
            case "bare-start":
                return StartupBench.BareChild();
            case "fights":
                return Fights(scale);
            case "start":
                return Start();
            case "transitions":
                return Transitions(scale);
            case not null:
                throw new LabException($"bench has no part {part}.");
        }
        LabException.ThrowIfNoDisplay();

        var rows = new List<(string Key, string What, double Value, double Limit, string Detail)>();
        AddFights(rows);

        rows.AddRange(StartupRows());

        var window = Child("window");
        rows.Add(("window_vs_bare", "a whole frame in the window, over a bare sprite batch", window.FrameMs / window.BareMs, 1.3,
            $"{window.FrameMs:0.000} over {window.BareMs:0.000} ms, of which {window.StepMs:0.000} the step and draw list, " +
            $"{window.Quads} quads, {BenchWindow.Width} x {BenchWindow.Height}"));
        rows.Add(("peak_rss_mb", "the window's process, in the fight", window.PeakRssMb, 300, ""));

        Print(rows);
        return rows.TrueForAll(row => row.Value <= row.Limit) ? 0 : 1;
    }

    /// <summary>The fight's figures alone, which need no window; or, for a profiler, one load of the fight.</summary>
    private static int Fights(int scale)
    {
        if (scale > 0)
        {
            using var sampler = new AllocationSampler();
            var fight = HeadlessBench.Fights(scale)[0];
            Console.WriteLine($"allocation samples, by type:\n{sampler.Top(12)}");
            Console.WriteLine($"mean {fight.Mean:0.000} ms, p99 {fight.P99:0.000} ms, {fight.BytesPerFrame:0} bytes a frame\n{fight.Field}");
            return 0;
        }
        var rows = new List<(string Key, string What, double Value, double Limit, string Detail)>();
        AddFights(rows);
        Print(rows);
        return rows.TrueForAll(row => row.Value <= row.Limit) ? 0 : 1;
    }

    /// <summary>The start's figures alone.</summary>
    private static int Start()
    {
        LabException.ThrowIfNoDisplay();
        var rows = StartRows().ToList();
        Print(rows);
        return rows.TrueForAll(row => row.Value <= row.Limit) ? 0 : 1;
    }

    /// <summary>The ways between the hub and a run alone, or after one load of the fight, as the whole bench has them.</summary>
    private static int Transitions(int scale)
    {
        if (scale > 0)
            HeadlessBench.Fights(scale);
        var rows = new List<(string Key, string What, double Value, double Limit, string Detail)> { TransitionRow() };
        Print(rows);
        return rows.TrueForAll(row => row.Value <= row.Limit) ? 0 : 1;
    }

    private static void AddFights(List<(string Key, string What, double Value, double Limit, string Detail)> rows)
    {
        var fights = HeadlessBench.Fights(1, 4, 8);
        var (one, four, eight) = (fights[0], fights[1], fights[2]);
        rows.Add(("frame_p99_ms", "update and draw list, without the window", one.P99, 2,
            $"rounds {string.Join(", ", one.RoundP99s.Select(p99 => $"{p99:0.000}"))} ms, each of {HeavyFight.Frames} frames; " +
            $"median {one.Median:0.000} ms\n{one.Field}"));
        rows.Add(("alloc_bytes_per_frame", "mean over that fight", one.BytesPerFrame, 1024,
            $"rounds {string.Join(", ", one.RoundBytes.Select(bytes => $"{bytes:0}"))} bytes a frame"));
        rows.Add(("scale_4x", "frame cost at four times the blocks and shots", four.Mean / one.Mean, 4.5,
            $"mean {four.Mean:0.000} over {one.Mean:0.000} ms\n{four.Field}"));
        rows.Add(("scale_8x", "frame cost at eight times the blocks and shots", eight.Mean / one.Mean, 10,
            $"mean {eight.Mean:0.000} over {one.Mean:0.000} ms\n{eight.Field}"));
    }

    /// <summary>The start, the ways between the hub and a run, and a save.</summary>
    private static IEnumerable<(string Key, string What, double Value, double Limit, string Detail)> StartupRows()
    {
        foreach (var row in StartRows())
            yield return row;

        yield return TransitionRow();

        var save = HeadlessBench.Save();
        yield return ("save_vs_bare", "one save with 300 items, over writing, flushing and renaming the same bytes",
            save.Save / save.Bare, 1.5,
            $"{save.Save:0.000} over {save.Bare:0.000} ms, medians of {HeadlessBench.Saves} in turns; {save.Items} items, {save.Bytes} bytes\n" +
            $"{save.Flushed} of the {HeadlessBench.Saves + HeadlessBench.WarmSaves} saves flushed their file");
    }

    private static (string Key, string What, double Value, double Limit, string Detail) TransitionRow()
    {
        var (toRun, toHub) = TransitionBench.Measure();
        return ("transition_max_frame_ms", "the longest frame from a result to the hub, and from Start to the run",
            Math.Max(toRun[1..].Max(), toHub[1..].Max()), 33,
            $"rounds to the run {Join(toRun[1..])}, to the hub {Join(toHub[1..])} ms; without the window\n" +
            $"the first round, which compiles both ways: {toRun[0]:0.0} and {toHub[0]:0.0} ms");

        static string Join(double[] costs) => string.Join(", ", costs.Select(cost => $"{cost:0.0}"));
    }

    /// <summary>The time until a player can act, against an empty window's first frame.</summary>
    private static IEnumerable<(string Key, string What, double Value, double Limit, string Detail)> StartRows()
    {
        var (hub, first, empty) = StartupBench.Measure();
        yield return ("hub_vs_bare", "a returning launch until Start takes a click, over an empty window's first frame", hub / empty,
            3, $"{hub:0} over {empty:0} ms, medians of {StartupBench.Rounds}, taken in turns");
        yield return ("first_hub_vs_bare", "a fresh build's first launch until consent takes a click, over the same", first / empty,
            4, $"{first:0} over {empty:0} ms");
    }

    private static WindowFigures Child(string part)
    {
        var errors = new StringBuilder();
        using var child = StartupBench.Start(StartupBench.Command(part), part, errors);
        var last = "";
        while (child.StandardOutput.ReadLine() is { } line)
            last = line;
        child.WaitForExit();
        return child.ExitCode == 0 && JsonSerializer.Deserialize<WindowFigures>(last) is { } figures
            ? figures
            : throw new LabException($"The {part} child failed: {last}\n{errors}");
    }

    private static void Print(List<(string Key, string What, double Value, double Limit, string Detail)> rows)
    {
#if DEBUG
        Console.WriteLine("This is a Debug build, whose figures are not the game's: run the lab with -c Release.");
#endif
        Console.WriteLine($"{"key",-22} {"measured",10} {"at most",8}  what");
        foreach (var (key, what, value, limit, detail) in rows)
        {
            var mark = value <= limit ? "" : "  OVER";
            Console.WriteLine($"{key,-22} {value,10:0.###} {limit,8:0.###}  {what}{mark}");
            foreach (var line in detail.Split('\n', StringSplitOptions.RemoveEmptyEntries))
                Console.WriteLine($"{"",-42}  {line}");
        }
        var figures = rows.ToDictionary(row => row.Key, row => Math.Round(row.Value, 3));
        Console.WriteLine(JsonSerializer.Serialize(figures));
    }
}
