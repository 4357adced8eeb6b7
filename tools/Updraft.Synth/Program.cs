/*
 * Renders the recipes one by one into WAV files named after them, in the single folder given; any
 * other argument count returns 1 before anything is written.
 */
using Updraft.Synth;

if (args is not [var folder])
{
    Console.Error.WriteLine("Writes every sound of the game: dotnet run --project tools/Updraft.Synth -- assets/sounds");
    return 1;
}

Directory.CreateDirectory(folder);
foreach (var recipe in Recipes.All)
{
    var samples = recipe.Render();
    WaveFile.Write(Path.Combine(folder, recipe.Name + ".wav"), samples);
    Console.WriteLine($"{recipe.Name,-16}{(double)samples.Length / WaveFile.SampleRate,6:0.00} s{recipe.PeakDb,5} dB");
}
return 0;
