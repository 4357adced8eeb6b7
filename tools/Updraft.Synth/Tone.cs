namespace Updraft.Synth;

/// <summary>A pitched voice, summed from sines so that it has no harsh edge.</summary>
internal sealed record Tone(double From, double To, double Length) : Voice(From, To, Length)
{
    // Higher partials die sooner, as they do in anything that is struck.
    private const double Damping = 1.2;

    public Timbre Timbre { get; init; } = Timbre.Pure;

    /// <param name="name">A letter, perhaps "#" or "b", and an octave: "A4" is 440 Hz.</param>
    public static Tone Note(string name, double at, double length, Timbre timbre)
    {
        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var semitonesFromA = "C D EF G A B".IndexOf(name[0]) + accidental - 9;
        var pitch = 440 * Math.Pow(2, name[^1] - '4' + semitonesFromA / 12.0);
        return new Tone(pitch, pitch, length) { At = at, Timbre = timbre };
    }

    protected override IEnumerable<double> Source(int count)
    {
        var phase = 0.0;
        for (var i = 0; i < count; i++)
        {
            var time = TimeOf(i);
            yield return Timbre.Partials.Sum(partial =>
                partial.Gain * Math.Exp(-Damping * (partial.Ratio - 1) * time / Length) * Math.Sin(partial.Ratio * phase));
            phase += Math.Tau * FrequencyAt(time) / WaveFile.SampleRate;
        }
    }
}
