namespace Updraft.Lab;

/// <summary>Writes DIR/NAME.png for each shot, or DIR/NAME.CULTURE.png when cultures are asked for.</summary>
internal static class ShotsVerb
{
    public static int Run(Arguments arguments)
    {
        var cultures = arguments.Option("--culture")?.Split(',');
        var height = arguments.Option("--height", Display.Height);
        var (folder, prefix) = arguments.Rest() switch
        {
            [var only] => (only, ""),
            [var first, var second] => (first, second),
            _ => throw new LabException("shots takes a folder, and perhaps the start of a name."),
        };

        var shots = (
            from shot in ShotList.All
            where shot.Name.StartsWith(prefix, StringComparison.Ordinal)
            from culture in cultures ?? ["en-US"]
            let file = cultures is null ? $"{shot.Name}.png" : $"{shot.Name}.{culture}.png"
            select (shot.Name, Culture: culture, File: Path.Combine(folder, file))).ToList();
        if (shots.Count == 0)
            throw new LabException($"No shot's name starts with \"{prefix}\".");

        LabException.ThrowIfNoDisplay();
        Directory.CreateDirectory(folder);
        using var darkroom = new Darkroom();
        var failures = 0;
        darkroom.Serve(() => Parallel.ForEach(shots, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, shot =>
        {
            try
            {
                Photo.Take(shot.Name, shot.Culture, height, shot.File, darkroom.Develop);
                Console.WriteLine($"ok    {shot.File}");
            }
            catch (Exception failure)
            {
                Interlocked.Increment(ref failures);
                Console.WriteLine($"FAIL  {shot.File}\n{failure}");
            }
        }));
        return failures == 0 ? 0 : 1;
    }
}
