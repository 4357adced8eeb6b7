/*
 * Run reads the options and takes one of two paths. A positive level count hands over to
 * RunLevels, which plays a single seed; otherwise the seeds run in parallel, each in a scenario of
 * its own. Within a seed, Play makes a chain of runs on one save, or PlayChallenge makes a single
 * challenge run, and either answers with its report as text. The reports are gathered by seed,
 * printed in seed order, and searched for the wins, so the wording of the text is also data.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Updraft.Lab;

/// <summary>
/// The bot plays from a new player's save, once per seed, and says how far each run got. With --runs it goes on from run to
/// run on the same save, collecting what it earns and spending the coins on upgrades, as a careful new player would. With
/// --mode it plays a challenge from its card instead, with the closed features opened, at the level and upgrades given.
/// </summary>
internal static partial class CampaignVerb
{
    public static int Run(Arguments arguments)
    {
        var idle = arguments.Flag("--idle");
        // With --idle alone the count defaults to 2, so it takes this path; with neither option it
        // is 0 and the code goes on below.
        if (arguments.Option("--levels", idle ? 2 : 0) is var levels and > 0)
        {
            var (seed, cap, rate) = (arguments.Option("--seed", 1), arguments.Option("--cap", 25), arguments.Option("--fps", 30));
            arguments.Rest();
            return RunLevels(levels, seed, cap, rate, idle);
        }

        var (level, seeds, runs) = (arguments.Option("--level", 1), arguments.Option("--seeds", 12), arguments.Option("--runs", 1));
        var fps = arguments.Option("--fps", 30);
        // The name must match in case, so bossrush is refused. So is Levels, although it parses,
        // because only the two challenges pass the pattern; leaving --mode out is the way to play
        // levels.
        var mode = arguments.Option("--mode") is { } name
            ? Enum.TryParse<GameModeID>(name, out var parsed) && parsed is GameModeID.BossRush or GameModeID.GoldCube
                ? parsed
                : throw new LabException($"--mode takes BossRush or GoldCube, not {name}.")
            : GameModeID.Levels;
        var upgrades = arguments.Option("--upgrades", 1);
        arguments.Rest();
        var results = new ConcurrentDictionary<int, string>();
        var watch = Stopwatch.StartNew();
        // The upper bound is exclusive, so 12 seeds run as 1 to 12. On 8 processors 6 seeds play
        // at once; on 1 or 2 the floor of 1 applies, since a limit of 0 would throw.
        Parallel.For(1, seeds + 1, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 2) },
            seed =>
            {
                using var scenario = new Scenario { Seed = seed };
                var line = "";
                try
                {
                    scenario.Launch(game => line = mode == GameModeID.Levels
                        ? Play(game, level, runs, fps)
                        : PlayChallenge(game, mode, level, upgrades, fps));
                }
                catch (Exception failure)
                {
                    // A failure becomes part of its own seed's line, so the other seeds play on.
                    line += $" broke: {failure.Message.Split('\n')[0]}";
                }
                results[seed] = line;
            });

        foreach (var (seed, line) in results.OrderBy(pair => pair.Key))
            Console.WriteLine($"seed {seed,3}:{line}");
        // Splitting at the marker gives one piece more than there are wins. Both play methods must
        // keep writing "won " with a space before it, or the total drops.
        var wins = results.Values.Sum(line => line.Split(" won ").Length - 1);
        Console.WriteLine($"from level {level}: {wins} wins in {seeds * runs} runs, {watch.Elapsed.TotalSeconds:0} s");
        return 0;
    }

    private static string PlayChallenge(GameDriver game, GameModeID mode, int level, int upgrades, int fps)
    {
        game.OpenClosedFeatures();
        Setting.OffTutorials = true;
        game.LaunchToMain();
        (Data.CurrentLevel, Data.MaxLevel) = (level, level);
        (Data.UpgradeSpeed, Data.UpgradePower) = (upgrades, upgrades);
        game.FrameRate = fps;
        var bot = new Bot(game);
        bot.StartChallenge(mode);
        var crashes = new List<string>();
        Events.BlockApplyDamage.Subscribe((block, _, source) =>
        {
            // Damage with no ability as its source is what counts as a crash.
            if (source == AbilityType.None)
                crashes.Add($"{GameManager.FullTimePlay:0}s {(block.IsGold ? "gold" : $"{block.MaxHP:0}hp")} {block.Object.Parent?.Name}");
        });
        var won = bot.PlayRun();
        return $" {mode} L{level} up {upgrades}: {(won ? "won " : "lost")} at {GameManager.FullTimePlay,3:0} s, " +
            $"progress {GameManager.GetProgress:0}%, score {GameManager.GetCurrentScore:0}, {bot.Picks.Count} picks, " +
            $"crashes {string.Join("; ", crashes)}";
    }

    private static string Play(GameDriver game, int level, int runs, int fps)
    {
        game.LaunchToMain();
        if (level > 1)
            Data.CurrentLevel = Data.MaxLevel = level;
        game.FrameRate = fps;
        var line = "";
        for (var run = 0; run < runs; run++)
        {
            var bot = new Bot(game);
            // Read before the run starts, so that the report shows what the run began with.
            var (from, speed, power) = (Data.CurrentLevel, Data.UpgradeSpeed, Data.UpgradePower);
            bot.StartFromHub();
            // Fresh for each run: 600 damage from abilities over 120 s reads as dps 5.0, with
            // crash damage left out.
            var (dealt, crashes) = (0.0, new List<string>());
            Events.BlockApplyDamage.Subscribe((block, damage, source) =>
            {
                if (source == AbilityType.None)
                    crashes.Add($"{GameManager.FullTimePlay:0}s {block.MaxHP:0}hp {block.Object.Parent?.Name}");
                else
                    dealt += damage;
            });
            var won = bot.PlayRun();
            line += $"\n  L{from} up {speed}/{power}: {(won ? "won " : "lost")} stage {Stages.Number}" +
                $"{(GameManager.IsBossLife ? " boss" : "")} at {GameManager.FullTimePlay,3:0} s, " +
                $"dps {dealt / GameManager.FullTimePlay:0.0}, {bot.Picks.Count} picks, crashes {string.Join("; ", crashes)}";
            // Nothing is collected or bought after the last run, so 3 runs have 2 visits to the
            // upgrades and a single run has none.
            if (run + 1 < runs)
            {
                bot.Collect(won);
                bot.BuyUpgrades();
            }
        }
        return line;
    }
}
