/*
 * Converts seconds to sample counts for the synth, and writes a finished mix as a 44-byte RIFF
 * header followed by the little-endian samples.
 */
namespace Updraft.Synth;

/// <summary>16-bit mono PCM.</summary>
internal static class WaveFile
{
    public const int SampleRate = 44100;

    private const short Pcm = 1;
    private const short Channels = 1;
    private const short SampleBytes = sizeof(short);
    private const int FormatBytes = 16;
    /// <summary>
    /// The RIFF size leaves out the 8 bytes up to and including itself, so 36 of the header's 44
    /// remain to be added to the data.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <param name="samples">From -1 to 1. One beyond that throws, so nothing is ever clipped.</param>
    public static void Write(string path, double[] samples)
    {
        var dataBytes = samples.Length * SampleBytes;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytesAfterSize + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(SampleRate);
        file.Write(SampleRate * SampleBytes);
        file.Write(SampleBytes);
        file.Write((short)(8 * SampleBytes));
        file.Write("data"u8);
        file.Write(dataBytes);
        // A sample of 1 becomes 32767; 1.01 would be 33094, which the checked cast refuses, as it
        // does NaN.
        foreach (var sample in samples)
            file.Write(checked((short)Math.Round(sample * short.MaxValue)));
    }
}
