/*
 * Checks the WAV files behind the fields of Sounds: the names match the files on disk, each is
 * audible yet silent at both ends, and the busiest mix stays within full scale. Both tests measure
 * through LevelsOf, which scales by the sound's volume, so a changed volume can fail them as well
 * as a new file.
 */
using System.Runtime.InteropServices;

namespace Updraft.Tests.Content;

public class SoundFileTests
{
    private const int SampleRate = 44100;
    private const int HeaderBytes = 44;

    [Fact]
    public void Every_file_is_declared_audible_and_starts_and_ends_in_silence() => Scenario.Run(game =>
    {
        var sounds = typeof(Sounds).GetFields().Select(field => (Sound)field.GetValue(null)!).ToList();

        Assert.Equal(Assets.List("sounds", ".wav"), sounds.Select(sound => sound.Name).Order(StringComparer.Ordinal));
        Assert.All(sounds.Select(LevelsOf), levels =>
        {
            Assert.InRange(levels.Max(), 0.03f, 0.6f);
            Assert.InRange(levels[..2].Concat(levels[^2..]).Max(), 0, 0.001f);
        });
    });

    [Fact]
    public void The_busiest_moment_of_a_run_cannot_clip() => Scenario.Run(game =>
    {
        var repeats = new[] { Sounds.Shot, Sounds.BlockHit, Sounds.BlockCrash }.Sum(PeakOfRepeats);

        Assert.InRange(repeats + LevelsOf(Sounds.ShipCrash).Max(), 0, 1);
    });

    /// <summary>What a sound adds up to at its fastest repeat and lowest pitch, if all its crests meet.</summary>
    private static float PeakOfRepeats(Sound sound)
    {
        // A lower pitch plays the file more slowly, so fewer of its samples pass between two
        // plays: a spread of 1 halves the gap. Each chunk is then the part one overlapping copy is
        // playing.
        var gap = SoundManager.MinIntervalSoundPlay * SampleRate * MathF.Pow(2, -sound.PitchSpread);
        return LevelsOf(sound).Chunk((int)gap).Sum(stretch => stretch.Max());
    }

    /// <summary>How far each sample is from silence, as played.</summary>
    private static float[] LevelsOf(Sound sound)
    {
        var bytes = File.ReadAllBytes(sound.FilePath);
        var format = (Channels: bytes[22], Rate: BitConverter.ToInt32(bytes, 24), Bits: bytes[34]);
        Assert.Equal(((byte)1, SampleRate, (byte)16), format);
        var samples = MemoryMarshal.Cast<byte, short>(bytes.AsSpan(HeaderBytes)).ToArray();
        // Dividing first makes -32768 a level of 1; Math.Abs of that short would throw.
        return Array.ConvertAll(samples, sample => Math.Abs(sample / 32768f) * sound.Volume);
    }
}
