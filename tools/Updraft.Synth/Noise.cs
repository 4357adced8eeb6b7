namespace Updraft.Synth;

/// <summary>Noise in a band around the voice's frequency: a puff up high, a rumble down low.</summary>
internal sealed record Noise(double From, double To, double Length) : Voice(From, To, Length)
{
    /// <summary>Lower is narrower, until the noise whistles.</summary>
    public double Width { get; init; } = 1.2;

    protected override IEnumerable<double> Source(int count)
    {
        // Seeded by the voice, so that the files change only when their recipes do.
        var random = new Random(count + (int)From);
        double low = 0, band = 0, soft = 0, softer = 0;
        for (var i = 0; i < count; i++)
        {
            // A state-variable band-pass, stable up to about 6 kHz, then two low-passes that take the hiss off its top.
            var step = 2 * Math.Sin(Math.PI * FrequencyAt(TimeOf(i)) / WaveFile.SampleRate);
            low += step * band;
            band += step * (2 * random.NextDouble() - 1 - low - Width * band);
            soft += step / (1 + step) * (band - soft);
            softer += step / (1 + step) * (soft - softer);

            // A lower band is narrower and holds less of the noise.
            yield return softer / Math.Sqrt(step);
        }
    }
}
