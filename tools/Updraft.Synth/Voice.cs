namespace Updraft.Synth;

/// <summary>
/// One layer of a sound, which glides from one frequency to another while it dies away. It rises from silence and ends in it,
/// so no recipe can click. Frequencies are in hertz, times in seconds.
/// </summary>
internal abstract record Voice(double From, double To, double Length)
{
    private const double ReleaseShare = 0.3;

    public double At { get; init; }

    /// <summary>The voice's peak, relative to the others of its recipe.</summary>
    public double Gain { get; init; } = 1;

    public double Attack { get; init; } = 0.004;

    /// <summary>How many decibels it loses over its length: little for a held note, much for a knock.</summary>
    public double FallDb { get; init; } = 30;

    public double[] Render()
    {
        var samples = Source(WaveFile.SamplesIn(Length)).Select((sample, i) => sample * Envelope(TimeOf(i))).ToArray();
        var scale = Gain / samples.Max(Math.Abs);
        return Array.ConvertAll(samples, sample => sample * scale);
    }

    protected static double TimeOf(int sample) => (double)sample / WaveFile.SampleRate;

    protected abstract IEnumerable<double> Source(int count);

    /// <summary>Most of the glide comes early, while the voice is still loud enough to carry it.</summary>
    protected double FrequencyAt(double time) => From * Math.Pow(To / From, 1 - Math.Pow(1 - time / Length, 2));

    private static double Smooth(double progress) => (1 - Math.Cos(Math.PI * Math.Clamp(progress, 0, 1))) / 2;

    private double Envelope(double time) =>
        Smooth(time / Attack) * Math.Pow(10, -FallDb / 20 * time / Length) * Smooth((Length - time) / (Length * ReleaseShare));
}
