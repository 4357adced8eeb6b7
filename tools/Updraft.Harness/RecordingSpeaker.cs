/*
 * Lists each played sound in call order, dropping volume and pitch.
 */
namespace Updraft.Harness;

internal sealed class RecordingSpeaker : ISpeaker
{
    public List<Sound> Played { get; } = [];

    public void Play(Sound sound, float volume, float pitch) => Played.Add(sound);
}
