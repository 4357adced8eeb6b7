/*
 * Picks a verb class by the first word of the command line, hands it the remaining words wrapped
 * in Arguments, and returns its result as the exit code of the process. A LabException or
 * StartupException thrown by a verb ends here as its bare message on standard error and exit code
 * 2; other exceptions pass through. An unknown verb takes the same road, because the usage text is
 * itself thrown as a LabException.
 */
using Updraft.Lab;

const string Usage = """
    Usage: dotnet run -c Release --project tools/Updraft.Lab -- VERB
      shots DIR [NAME] [--culture de,es] [--height 960]   a PNG of each screen state whose name starts with NAME
        [--part 1/3]                                      only every third of them, from the first
      campaign [--level 1] [--seeds 12] [--fps 30]        the bot plays a level from a new save, once per seed
        [--mode GoldCube|BossRush] [--upgrades 1]         or a challenge from its card, at that level and upgrades
      campaign --levels 20 [--seed 1] [--cap 25]          from an empty save, until each level is won; spends between runs
      campaign --idle [--levels 2]                        the same with a ship never steered or upgraded
      soak [--minutes 600] [--seed 1] [--open-all]       play, poke, break the outside and kill, for that much game time
        [--players 4]                                     in that many players at once, after fifty runs in one launch
      clicks                                              the real window on a page of targets; prints the input it gets
      play [--open-all]                                   the real window on a throw-away save; --open-all opens the closed features
      bench                                               the game's speed against bare baselines; needs a display
    """;

try
{
    // Each pattern must match the whole array: "clicks now" falls through to the usage text, while
    // "bench" alone still matches, with an empty rest.
    return args switch
    {
        ["shots", .. var rest] => ShotsVerb.Run(new Arguments(rest)),
        ["campaign", .. var rest] => CampaignVerb.Run(new Arguments(rest)),
        ["soak", .. var rest] => SoakVerb.Run(new Arguments(rest)),
        ["clicks"] => ClicksVerb.Run(),
        ["play", .. var rest] => PlayVerb.Run(new Arguments(rest)),
        ["bench", .. var rest] => BenchVerb.Run(new Arguments(rest)),
        _ => throw new LabException(Usage),
    };
}
catch (Exception failure) when (failure is LabException or StartupException)
{
    Console.Error.WriteLine(failure.Message);
    return 2;
}
