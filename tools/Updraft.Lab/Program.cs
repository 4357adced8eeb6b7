using Updraft.Lab;

const string Usage = """
    Usage: dotnet run -c Release --project tools/Updraft.Lab -- VERB
      shots DIR [NAME] [--culture de,es] [--height 960]   a PNG of each screen state whose name starts with NAME
    """;

try
{
    return args switch
    {
        ["shots", .. var rest] => ShotsVerb.Run(new Arguments(rest)),
        _ => throw new LabException(Usage),
    };
}
catch (Exception failure) when (failure is LabException or StartupException)
{
    Console.Error.WriteLine(failure.Message);
    return 2;
}
