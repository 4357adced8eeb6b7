namespace Updraft.Synth;

/// <summary>One sound: voices that are mixed, then scaled to a peak in decibels below full scale.</summary>
internal sealed record Recipe(string Name, double PeakDb, params Voice[] Voices)
{
    private const int EchoRepeats = 3;
    private const double EchoGain = 0.22;

    /// <summary>The seconds between a few fading repeats, which give a phrase some room; 0 leaves it dry.</summary>
    public double Echo { get; init; }

    public double[] Render()
    {
        var voices = Voices.Select(voice => (voice.At, Samples: voice.Render())).ToList();
        var repeats = Echo > 0 ? EchoRepeats : 0;
        var mix = new double[voices.Max(voice => StartOf(voice.At, repeats) + voice.Samples.Length)];
        foreach (var (at, samples) in voices)
        {
            for (var repeat = 0; repeat <= repeats; repeat++)
            {
                var (start, gain) = (StartOf(at, repeat), Math.Pow(EchoGain, repeat));
                for (var i = 0; i < samples.Length; i++)
                    mix[start + i] += samples[i] * gain;
            }
        }

        var scale = Math.Pow(10, PeakDb / 20) / mix.Max(Math.Abs);
        return Array.ConvertAll(mix, sample => sample * scale);
    }

    private int StartOf(double at, int repeat) => WaveFile.SamplesIn(at + repeat * Echo);
}
