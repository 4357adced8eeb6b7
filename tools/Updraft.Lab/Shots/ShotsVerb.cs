/*
 * Turns the command line into a list of pictures and takes them in parallel. Run settles the
 * options and the list first, so a bad part or an unmatched prefix throws before the folder is
 * made. The loop runs inside Darkroom.Serve, and each shot gets the darkroom's Develop to make its
 * picture.
 */
namespace Updraft.Lab;

/// <summary>
/// Writes DIR/NAME.png for each shot, or DIR/NAME.CULTURE.png when cultures are asked for. With --part K/N it takes only every
/// Nth shot from the Kth: one process develops on one device thread, so several processes share the list between them.
/// </summary>
internal static class ShotsVerb
{
    public static int Run(Arguments arguments)
    {
        var cultures = arguments.Option("--culture")?.Split(',');
        var height = arguments.Option("--height", Display.Height);
        var (part, parts) = Part(arguments.Option("--part") ?? "1/1");
        var (folder, prefix) = arguments.Rest() switch
        {
            [var only] => (only, ""),
            [var first, var second] => (first, second),
            _ => throw new LabException("shots takes a folder, and perhaps the start of a name."),
        };

        // Parts are dealt by index in the full list, before the prefix filter, so a shot keeps its
        // part whatever the prefix: 2/3 takes indexes 1, 4, 7.
        var shots = (
            from shot in ShotList.All.Where((_, index) => index % parts == part - 1)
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
        var onePerCore = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        darkroom.Serve(() => Parallel.ForEach(shots, onePerCore, shot =>
        {
            try
            {
                Photo.Take(shot.Name, shot.Culture, height, shot.File, darkroom.Develop);
                Console.WriteLine($"ok    {shot.File}");
            }
            catch (Exception failure)
            {
                // Caught here, a failure doesn't end the loop; it only turns the exit code to 1.
                // Shots run at once, hence the atomic count.
                Interlocked.Increment(ref failures);
                Console.WriteLine($"FAIL  {shot.File}\n{failure}");
            }
        }));
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// Requiring 1 &lt;= K &lt;= N also keeps N above zero for the modulo in Run: 2/3 passes, while
    /// 0/3, 4/3 and 2 throw.
    /// </summary>
    private static (int Part, int Parts) Part(string text) =>
        text.Split('/') is [var first, var second] && int.TryParse(first, out var part) && int.TryParse(second, out var parts)
            && part >= 1 && part <= parts
            ? (part, parts)
            : throw new LabException($"--part takes K/N, with K from 1 to N, not {text}.");
}
