/*
 * Gives the sound tests silent clips, idle sources and a ready music manager, and reads what plays
 * from the world's audio.
 */
namespace Spruce.Tests;

/// <summary>An empty world with three clips, each a second long.</summary>
public abstract class AudioTest : WorldTest
{
    protected static readonly AudioClip A = Silence("a"), B = Silence("b"), Theme = Silence("theme");

    protected AudioClip[] Playing => [.. World.Audio.Playing];

    protected static AudioSource[] Sources(int count) => [.. Enumerable.Range(0, count).Select(_ => new Node("source").Add(new AudioSource()))];

    protected SoundManager_Ostrel AddMainSounds(AudioMixer? mixer = null)
    {
        var node = new Node("sounds");
        // One source is both the first of musicSources and the default, so a test sees the same
        // volume through either.
        var music = node.Add(new AudioSource());
        var main = node.Add(new SoundManager_Ostrel { musicSources = [music], BGMDefaulSource = music, BGM = Theme, audioMixer = mixer });
        Step();
        return main;
    }

    static AudioClip Silence(string name) => new(name, 1, AudioMix.SampleRate, () => new short[AudioMix.SampleRate]);
}
