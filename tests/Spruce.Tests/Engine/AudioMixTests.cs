namespace Spruce.Tests;

public sealed class AudioMixTests : WorldTest
{
    /// <summary>Half a second at a steady quarter of full scale.</summary>
    static readonly AudioClip Tone = new("tone", 1, AudioMix.SampleRate / 2, () => [.. Enumerable.Repeat((short)8192, AudioMix.SampleRate / 2)]);

    readonly List<float> heard = [];

    public AudioMixTests() => World.Audio.Mixed += samples => heard.AddRange(samples);

    [Theory]
    [InlineData(1, 30)]
    [InlineData(2, 15)]
    public void AClipLastsItsLengthOfGameTimeNotCountingPausesAndHolds(float pitch, int steps)
    {
        var source = Playing(new AudioSource { Pitch = pitch });
        source.Pause();
        Pass(1);
        source.Resume();
        Time.Hold();
        Pass(1);
        Assert.All(heard, sample => Assert.Equal(0, sample));
        Time.Release();
        Step(steps - 1);
        Assert.True(source.IsPlaying);
        Step();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void SourcesAddUpByTheirVolumesAndNeverClip()
    {
        Playing(new AudioSource { Volume = 0.5f });
        Playing(new AudioSource { Mute = true });
        Playing(new AudioSource { Output = (new AudioMixer { ["Effects"] = -20 }, "Effects") });
        Step();
        Assert.Equal(0.125 + 0.025, heard[^1], 0.001);

        for (var i = 0; i < 10; i++)
            AudioSource.PlayOnce(Tone);
        Step();
        Assert.InRange(heard[^1], 0.9f, 1);
    }

    [Fact]
    public void ALoopHasNoSeamAndDiesWithItsSceneWithoutAClick()
    {
        Playing(new AudioSource { Loop = true, Pitch = 1.1f });
        Pass(2);
        Assert.Equal([Tone], World.Audio.Looping);
        SceneManager.Load("second");
        Step(2);

        Assert.Empty(World.Audio.Playing);
        Assert.Equal(0, heard[^1]);
        Assert.True(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max() < 0.001f);
    }

    static AudioSource Playing(AudioSource source)
    {
        source.Clip = Tone;
        new Node("source").Add(source).Play();
        return source;
    }
}
