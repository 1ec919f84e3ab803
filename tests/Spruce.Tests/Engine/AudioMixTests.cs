/*
 * Listens to the mixed output and checks its level, length and smoothness. The constructor
 * collects every mixed sample in a list, and the tests start sources, step the world and compare
 * the newest samples with worked-out levels. The samples are interleaved stereo, so a step adds
 * two for each frame. A tone of constant level makes the sums easy to predict and turns any click
 * into a visible jump.
 */
namespace Spruce.Tests;

public sealed class AudioMixTests : WorldTest
{
    /// <summary>Half a second at a steady quarter of full scale, and another clip like it.</summary>
    static readonly AudioClip Tone = Steady("tone"), Hum = Steady("hum");

    /// <summary>The loudest that the mix may be, give or take rounding.</summary>
    const float Ceiling = 0.90001f;

    /// <summary>
    /// xUnit makes a new instance for each test, so the list starts empty every time.
    /// </summary>
    readonly List<float> heard = [];

    public AudioMixTests() => World.Audio.Mixed += samples => heard.AddRange(samples);

    [Theory]
    [InlineData(1, 30)]
    [InlineData(2, 15)]
    public void AClipLastsItsLengthOfGameTimeNotCountingPausesAndHolds(float pitch, int steps)
    {
        // Half a second is 30 steps at 60 steps a second, or 15 at double pitch. The paused second
        // and the held second must neither sound nor use up the clip.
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
        // Minus 20 decibels is a tenth, so this source adds 0.025 to the 0.125 of the first. It
        // plays another clip because equal clips started in the same step are heard as one.
        Playing(new AudioSource { Output = (new AudioMixer { ["Effects"] = -20 }, "Effects") }, Hum);
        Step();
        Assert.Equal(0.125 + 0.025, heard[^1], 0.001);

        // One start for each step keeps the ten tones from being merged. All still sound at the
        // end, and their sum of 2.5 is far beyond full scale.
        for (var i = 0; i < 10; i++)
        {
            AudioSource.PlayOnce(Tone);
            Step();
        }

        Assert.InRange(heard[^1], 0.85f, Ceiling);
    }

    /// <summary>Squared off, a full-scale tone would have more strength for its peak than a sine has.</summary>
    [Fact]
    public void AQuietSoundPassesAsItIsAndALoudOneIsTurnedDownWithItsShapeKept()
    {
        const double hertz = 600;
        var sine = new AudioClip("sine", 1, AudioMix.SampleRate, () =>
            [.. Enumerable.Range(0, AudioMix.SampleRate).Select(i => (short)(short.MaxValue * Math.Sin(2 * Math.PI * hertz * i / AudioMix.SampleRate)))]);
        AudioSource.PlayOnce(sine, 0.5f);
        Pass(0.5f);
        // Every second sample gives one channel alone, since neighbours in the list belong to left
        // and right.
        var quiet = heard.TakeLast(AudioMix.SampleRate / 2).Where((_, i) => i % 2 == 0).ToArray();
        // The second difference of a sine is at most its amplitude times the square of its phase
        // step. A kink in the output would exceed that bound.
        var sharpest = 0.5 * Math.Pow(2 * Math.PI * hertz / AudioMix.SampleRate, 2);
        Assert.Equal(0.5, quiet.Max(), 0.001);
        Assert.All(quiet.Skip(1).Zip(quiet, quiet.Skip(2)), bend => Assert.InRange(Math.Abs(bend.Second - 2 * bend.First + bend.Third), 0, 1.01 * sharpest));

        heard.Clear();
        // The quiet sine has half a second left. 600 hertz makes 300 whole cycles in half a
        // second, so the two run in phase and add up to a sine that peaks at 1.5.
        AudioSource.PlayOnce(sine);
        Pass(0.5f);
        var loud = heard.TakeLast(AudioMix.SampleRate / 5).ToArray();
        var (peak, strength) = (loud.Max(Math.Abs), Math.Sqrt(loud.Average(sample => sample * sample)));
        Assert.InRange(peak, 0.85f, Ceiling);
        // Peak over root mean square is the square root of 2 for a sine; flattened tops would
        // bring it closer to 1.
        Assert.Equal(Math.Sqrt(2), peak / strength, 0.03);

        // Once the loud sine has ended, the level must recover, so that a tone of 0.25 comes
        // through unreduced.
        Pass(0.5f);
        AudioSource.PlayOnce(Tone);
        Pass(0.4f);
        Assert.Equal(0.25, heard[^1], 0.001);
    }

    [Fact]
    public void TwoStartsOfAClipInOneStepAreHeardAsOneUntilTheyPart()
    {
        var (first, second) = (Playing(new AudioSource { Volume = 0.5f }), Playing(new AudioSource { Volume = 0.5f }));
        Step();
        // Two separate voices would give 0.25 here; merged they give the 0.125 of one.
        Assert.Equal(0.125, heard[^1], 0.001);

        first.Stop();
        Step(2);
        Assert.All(heard.TakeLast(2 * 2 * AudioMix.FramesPerStep), sample => Assert.Equal(0.125, sample, 0.001));

        // This start comes later than the others, so it is a voice of its own: 0.125 + 0.25 =
        // 0.375.
        AudioSource.PlayOnce(Tone);
        Step();
        Assert.Equal(0.375, heard[^1], 0.001);
        Assert.True(second.IsPlaying);
    }

    [Fact]
    public void ALoopHasNoSeamAndDiesWithItsSceneWithoutAClick()
    {
        // Pitch 1.1 runs through 2.2 seconds of a half-second clip, so the loop wraps four times.
        Playing(new AudioSource { Loop = true, Pitch = 1.1f });
        Pass(2);
        Assert.Equal([Tone], World.Audio.Looping);
        SceneManager.Load("second");
        Step(2);

        Assert.Empty(World.Audio.Playing);
        Assert.Equal(0, heard[^1]);
        // With jumps below 0.001, going from 0.25 to silence has to be spread over more than 250
        // samples.
        Assert.True(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max() < 0.001f);
    }

    /// <summary>
    /// 8192 of 32768 is the quarter of full scale that the expected levels are built on.
    /// </summary>
    static AudioClip Steady(string name) => new(name, 1, AudioMix.SampleRate / 2, () => [.. Enumerable.Repeat((short)8192, AudioMix.SampleRate / 2)]);

    static AudioSource Playing(AudioSource source, AudioClip? clip = null)
    {
        source.Clip = clip ?? Tone;
        new Node("source").Add(source).Play();
        return source;
    }
}
