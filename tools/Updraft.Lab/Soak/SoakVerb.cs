using System.Diagnostics;
using System.Text.Json;

namespace Updraft.Lab;

/// <summary>
/// Shakes the real game for a stretch of game time: first fifty runs in one launch, to see whether the live heap grows; then
/// players who play, poke, break the outside and kill the game, relaunching each time, while their saves are checked.
/// </summary>
internal static class SoakVerb
{
    private const int FrameRate = 30;
    private const int HeapRuns = 50;
    private const int HeapFrom = 5;

    public static int Run(Arguments arguments)
    {
        var minutes = arguments.Option("--minutes", 600);
        var seed = arguments.Option("--seed", 1);
        var players = arguments.Option("--players", Math.Clamp(Environment.ProcessorCount / 3, 1, 4));
        var openAll = arguments.Flag("--open-all");
        if (arguments.Rest() is [var extra, ..])
            throw new LabException($"soak takes no {extra}.");

        var watch = Stopwatch.StartNew();
        var tally = new Tally();

        // Alone, so that no other player's garbage is weighed.
        var heap = Heap(seed, openAll, tally);
        var left = Math.Max(minutes * 60 - tally.GameSeconds, 0);
        Parallel.For(0, players, new ParallelOptions { MaxDegreeOfParallelism = players },
            player => Shake(seed * 1000 + player + 1, openAll, left / players, tally));

        double? growth = heap[0] > 0 && double.IsFinite(heap[1]) ? Math.Round(heap[1] / heap[0], 2) : null;
        tally.Print(heap, watch.Elapsed.TotalSeconds);
        Console.WriteLine(JsonSerializer.Serialize(new Dictionary<string, object?>
        {
            ["errors"] = tally.Errors.Count,
            ["stalls"] = tally.Stalls.Count,
            ["bad_saves"] = tally.BadSaves.Count,
            ["heap_growth"] = growth,
            ["disk_faults"] = tally.DiskFaults,
        }));
        return 0;
    }

    /// <summary>Plays fifty runs in one launch, with some mischief between them, and weighs the heap after the fifth and the last.</summary>
    private static double[] Heap(int seed, bool openAll, Tally tally)
    {
        var heap = new double[2];
        var (errors, stalls, waits) = (new List<string>(), new List<string>(), new List<string>());
        var (runs, gameSeconds, diskFaults) = (0, 0.0, 0);
        using (var scenario = new Scenario { Seed = seed })
        {
            scenario.Launch(game =>
            {
                var mischief = Begin(game, openAll, new Random(seed), mayQuit: false);
                var dice = new Random(seed + 1);
                gameSeconds = Play(game, mischief, () => $"heap run {runs}", errors, stalls, waits, () =>
                {
                    var first = Data.CountPlayAllOverTime;
                    while (runs < HeapRuns && stalls.Count == 0 && !App.IsQuitting)
                    {
                        if (mischief.Recover() is { } stall)
                        {
                            stalls.Add($"heap run {runs}: {stall}");
                            break;
                        }
                        var bot = new Bot(game);
                        try
                        {
                            bot.StartFromHub();
                            bot.PlayRun();
                        }
                        catch (ScenarioException)
                        {
                            // The probe that follows judges whether the game is stuck.
                        }
                        for (var i = dice.Next(4); i > 0; i--)
                            mischief.Act();
                        if (mischief.Recover() is { } after)
                            stalls.Add($"after heap run {runs}: {after}");
                        var before = runs;
                        runs = Data.CountPlayAllOverTime - first;
                        if (before < HeapFrom && runs >= HeapFrom)
                            heap[0] = LiveHeap(game);
                    }
                    heap[1] = LiveHeap(game);
                });
                diskFaults = mischief.DiskFaults;
            });
        }
        tally.Add(errors, stalls, [], waits, runs, gameSeconds, diskFaults: diskFaults);
        if (runs < HeapRuns)
            heap[1] = double.NaN;
        return heap;
    }

    /// <summary>One player: launch after launch, each ended by a kill at a moment of chance, until the game time is spent.</summary>
    private static void Shake(int seed, bool openAll, double seconds, Tally tally)
    {
        using var scenario = new Scenario { Seed = seed };
        Dictionary<string, double>? saved = null;
        for (var (launch, spent) = (0, 0.0); spent < seconds; launch++)
        {
            var (errors, stalls, badSaves, waits) = (new List<string>(), new List<string>(), new List<string>(), new List<string>());
            var (runs, compared, gameSeconds, diskFaults) = (0, 0, 0.0, 0);
            var length = new Random(seed * 7919 + launch).Next(60, 900);
            scenario.Launch(game =>
            {
                // Read before the game starts, so that what a launch adds (offline income, say) is not taken for the save's.
                if (saved is not null)
                {
                    badSaves.AddRange(SaveFingerprint.Faults(saved, SaveFingerprint.Take()).Select(fault => $"launch {launch}: {fault}"));
                    compared++;
                }
                var dice = new Random(seed * 7919 + launch);
                var mischief = Begin(game, openAll, dice);
                gameSeconds = Play(game, mischief, () => $"launch {launch}", errors, stalls, waits, () =>
                {
                    if (mischief.Recover() is { } stall)
                        stalls.Add($"launch {launch}, at start: {stall}");
                    while (stalls.Count == 0 && Clock.RealTime < length && !App.IsQuitting)
                    {
                        var runsBefore = Data.CountPlayAllOverTime;
                        var troubled = false;
                        for (var i = dice.Next(4, 16); i > 0 && !App.IsQuitting; i--)
                            troubled |= mischief.Act().Contains("gave up", StringComparison.Ordinal);
                        if ((troubled || dice.Next(2) == 0) && mischief.Recover() is { } later)
                            stalls.Add($"launch {launch}: {later}");
                        runs += Data.CountPlayAllOverTime - runsBefore;
                    }
                });
                if (mischief.Unsaved is { } unsaved)
                    badSaves.Add($"launch {launch}: {unsaved}");
                diskFaults = mischief.DiskFaults;
                saved = SaveFingerprint.Take();
            });
            spent += gameSeconds;
            tally.Add(errors, stalls, badSaves, waits, runs, gameSeconds, compared, diskFaults);
        }
    }

    private static Mischief Begin(GameDriver game, bool openAll, Random dice, bool mayQuit = true)
    {
        OpenGameElementsManager.OpenClosedFeatures = openAll;
        game.FrameRate = FrameRate;
        game.Launch();
        return new Mischief(game, dice, mayQuit);
    }

    /// <summary>
    /// Plays a launch to its end. A failure is a stall if the harness found the game stuck, else an error; the logged errors are
    /// then taken off the record, so that the kill that follows is a quiet one. Answers the game time that the launch lasted.
    /// </summary>
    /// <remarks>What it fills are plain lists, since the script runs in a fresh copy of our assemblies.</remarks>
    private static double Play(
        GameDriver game, Mischief mischief, Func<string> where, List<string> errors, List<string> stalls, List<string> waits, Action play)
    {
        try
        {
            play();
        }
        catch (Exception failure)
        {
            (failure is ScenarioException ? stalls : errors).Add($"{where()}: {FirstLine(failure)}");
        }

        // The kill comes once the disk is back and a save has gone through, so the next launch must find it all.
        mischief.MendDisk();
        foreach (var entry in game.Log.Entries.Where(entry => entry.IsError).ToList())
        {
            errors.Add($"{entry.Message.Split('\n')[0]} at {entry.StackTrace.Split('\n').FirstOrDefault()?.Trim()}");
            game.Log.ExpectError(entry.Message);
        }
        waits.AddRange(mischief.OutsideWaits);
        return Clock.RealTime;
    }

    private static double LiveHeap(GameDriver game)
    {
        // The harness keeps every sound played, disk operation and log line; the game keeps none of them.
        game.Sounds.Clear();
        game.Sounds.TrimExcess();
        lock (game.Disk.History)
        {
            game.Disk.History.Clear();
            game.Disk.History.TrimExcess();
        }
        game.Log.ForgetAllButErrors();
        for (var i = 0; i < 3; i++)
        {
            GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
        }
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    private static string FirstLine(Exception failure) => $"{failure.GetType().Name}: {failure.Message.Split('\n')[0]}";

    /// <summary>What every player found, gathered across threads.</summary>
    private sealed class Tally
    {
        private readonly Lock _lock = new();
        private int _runs;
        private int _launches;
        private int _compared;
        private readonly List<string> _outsideWaits = [];

        public List<string> Errors { get; } = [];
        public List<string> Stalls { get; } = [];
        public List<string> BadSaves { get; } = [];
        public double GameSeconds { get; private set; }
        public int DiskFaults { get; private set; }

        public void Add(
            List<string> errors, List<string> stalls, List<string> badSaves, List<string> waits, int runs, double seconds, int compared = 0,
            int diskFaults = 0)
        {
            lock (_lock)
            {
                DiskFaults += diskFaults;
                Errors.AddRange(errors);
                Stalls.AddRange(stalls);
                BadSaves.AddRange(badSaves);
                _outsideWaits.AddRange(waits);
                (_runs, _launches, GameSeconds, _compared) = (_runs + runs, _launches + 1, GameSeconds + seconds, _compared + compared);
            }
        }

        public void Print(double[] heap, double realSeconds)
        {
            Console.WriteLine($"{"game time",-14}{GameSeconds / 60,10:0.0} min   in {realSeconds:0} s");
            Console.WriteLine($"{"launches",-14}{_launches,10}     each but the first after a kill");
            Console.WriteLine($"{"runs",-14}{_runs,10}");
            Console.WriteLine($"{"live heap",-14}{heap[0] / 1e6,10:0.0} MB after run {HeapFrom}, {heap[1] / 1e6:0.0} MB after run {HeapRuns}");
            Show("errors", Errors);
            Show("stalls", Stalls);
            Show("bad saves", BadSaves);
            Console.WriteLine($"{"disk faults",-14}{DiskFaults,10}");
            Console.WriteLine($"{"",-14}{"",10}     of {_compared} saves read again after a kill");
            Show("outside waits", _outsideWaits);
        }

        private static void Show(string what, List<string> found)
        {
            Console.WriteLine($"{what,-14}{found.Count,10}");
            foreach (var group in found.GroupBy(line => line[(line.IndexOf(':') + 1)..].Trim()).Take(12))
                Console.WriteLine($"    {group.Count(),4} x {group.Key}");
        }
    }
}
