using System.Diagnostics;
using System.Text.Json;

namespace Updraft.Lab;

/// <summary>
/// The bot plays from an empty save, with the tutorials on, until it has won each level in turn, spending between runs as a
/// new player would. With --idle the ship is never steered and nothing is spent, which must not get it past level 2.
/// </summary>
internal static partial class CampaignVerb
{
    private static int RunLevels(int levels, int seed, int cap, int fps, bool idle)
    {
        // Plain numbers, since the script runs among a fresh copy of our types: level, runs, wins, seconds, coins, speed,
        // power, dps, the rareness of the gear worn, talents, merges.
        var rows = new List<double[]>();
        var losses = new List<string>();
        var errors = new List<string>();
        var watch = Stopwatch.StartNew();
        using (var scenario = new Scenario { Seed = seed })
        {
            try
            {
                scenario.Launch(game => PlayLevels(game, levels, cap, fps, idle, rows, losses));
            }
            catch (Exception failure)
            {
                errors.Add(failure.Message.Split('\n')[0]);
            }
        }

        Console.WriteLine($"seed {seed}{(idle ? ", idle ship" : "")}, at most {cap} runs a level");
        Console.WriteLine("level  runs  wins  game time  coins earned  upgrades  ship dps  gear  talents  merges  lost in stage");
        foreach (var (row, lost) in rows.Zip(losses))
        {
            Console.WriteLine($"{row[0],5}  {row[1],4}  {row[2],4}  {row[3],7:0} s  {row[4],12:0}  " +
                $"{$"{row[5]}/{row[6]}",8}  {row[7],8:0.0}  {row[8],4}  {row[9],7}  {row[10],6}  {lost}");
        }
        foreach (var error in errors)
            Console.WriteLine($"error: {error}");
        var perLevel = rows.Select(row => row[2] > 0 ? (int?)row[1] : null).ToArray();
        if (idle)
        {
            var passed = perLevel.Length >= 2 && perLevel[1] is not null;
            Console.WriteLine(passed ? "the idle ship passed level 2: too easy" : "the idle ship did not pass level 2");
        }
        Console.WriteLine($"{rows.Sum(row => row[1])} runs in {watch.Elapsed.TotalSeconds:0} s");
        Console.WriteLine(JsonSerializer.Serialize(new { runs_per_level = perLevel, errors = errors.Count }));
        return 0;
    }

    /// <summary>Fills the rows as it goes, with the stage of each loss (b: at the boss), so that what was played is shown even when a run breaks.</summary>
    private static void PlayLevels(GameDriver game, int levels, int cap, int fps, bool idle, List<double[]> rows,
        List<string> losses)
    {
        game.LaunchToMain();
        game.FrameRate = fps;
        for (var level = 1; level <= levels; level++)
        {
            var row = new double[11];
            row[0] = level;
            rows.Add(row);
            losses.Add("");
            while (row[2] == 0 && row[1] < cap)
            {
                var bot = new Bot(game) { IsIdle = idle };
                var coins = CurrencyManager.GetValue(CurrencyType.Soft);
                bot.StartFromHub();

                // What the ship takes into the level's last run.
                (row[5], row[6], row[7]) = (Data.UpgradeSpeed, Data.UpgradePower, PlayerSetting.CurrentDPS);
                (row[8], row[9], row[10]) = (Inventory.GetSelectedItems().Sum(item => (int)item.Rareness),
                    SkillsService.CountOpenTalent, Inventory.CountMerge);
                var won = bot.PlayRun();
                (row[1], row[2], row[3]) = (row[1] + 1, won ? 1 : 0, row[3] + GameManager.FullTimePlay);
                if (!won)
                    losses[^1] += $"{Stages.Number}{(GameManager.IsBossLife ? "b" : "")} ";
                bot.Collect(won);
                row[4] += CurrencyManager.GetValue(CurrencyType.Soft) - coins;
                if (!idle)
                    bot.SpendBetweenRuns();
            }
            if (row[2] == 0)
                return;
        }
    }
}
