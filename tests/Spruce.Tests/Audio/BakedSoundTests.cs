/*
 * Checks the shipped sound files as players hear them, and the recipes that sounds are rendered
 * from. The clip tests read each file in the sounds folder and judge its samples; the recipe tests
 * parse short texts of their own and need no files.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Spruce.Bake;
using Spruce.Bake.Sounds;

namespace Spruce.Tests;

public sealed class BakedSoundTests
{
    static readonly AudioClip[] Clips = [.. Directory.GetFiles(Path.Combine(ContentStore.Shipped.Folder, "sounds"))
        .Select(path => ContentStore.Shipped.Sound(Path.GetFileNameWithoutExtension(path)))];

    [Fact]
    public void EveryClipIsAudibleUnclippedAndUnlikeTheOthers()
    {
        Assert.NotEmpty(Clips);
        // Dividing by 32768 brings a 16-bit sample to the range from -1 to 1.
        Assert.All(Clips, clip => Assert.InRange(clip.Samples.ToArray().Max(sample => Math.Abs(sample / 32768f)), 0.01f, 0.95f));
        Assert.Distinct(Clips.Select(clip => Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(clip.Samples)))));
    }

    /// <summary>A click is a sharper bend than any near it. A one-shot passes by starting and ending in silence.</summary>
    [Fact]
    public void EveryClipJoinsItsOwnStartWithoutAClick() => Assert.All(Clips, clip =>
    {
        const int audibleBend = 100;
        // The bends at the last frame and the first are the two that reach across the seam.
        var atSeam = Math.Max(Bend(-1), Bend(0));
        // The 400 frames on either side show how rough the clip is anyway, so a noisy one is
        // allowed a sharper seam.
        var nearby = Enumerable.Range(1, 400).Max(frame => Math.Max(Bend(frame), Bend(-1 - frame)));
        Assert.InRange(atSeam, 0, Math.Max(audibleBend, 1.5 * nearby));

        int Bend(int frame) => Math.Abs(At(frame - 1) - 2 * At(frame) + At(frame + 1));
        // Wraps around the end, so frame -1 is the last one. Only the first channel is read.
        int At(int frame) => clip.Samples[(frame + clip.Frames) % clip.Frames * clip.Channels];
    });

    [Fact]
    public void ANoteIsRenderedAtItsPitchAndAlwaysAlike()
    {
        var recipe = Recipe.Parse("a.sounds", "tone loop=1 # a comment\n  hum pitch=C#5 bright=0 flutter=4,0.2")[0];
        var samples = recipe.Render();
        Assert.Equal(AudioMix.SampleRate, samples.Length);
        // C#5 is about 554.4 Hz, so one second that joins its own start holds 554 whole waves,
        // each rising through zero once.
        Assert.Equal(554, samples.Where((sample, i) => sample < 0 && samples[(i + 1) % samples.Length] >= 0).Count());
        Assert.Equal(samples, recipe.Render());
    }

    /// <summary>
    /// Blank lines count, and a recipe without layers is reported at its name, not where the next
    /// one begins.
    /// </summary>
    [Theory]
    [InlineData("  wood pitch=300", 1, "name above")]
    [InlineData("knock\nring\n  bell pitch=A5", 1, "no layers")]
    [InlineData("knock\n\n  oak pitch=300", 3, "oak")]
    [InlineData("knock\n  wood pitch=300 decya=1", 2, "decya")]
    [InlineData("knock\n  wood pitch=H4", 2, "H4")]
    [InlineData("hiss\n  noise pitch=900", 2, "length")]
    public void AMistakeInARecipeNamesItsLine(string text, int line, string hint)
    {
        var mistake = Assert.Throws<ContentException>(() => Recipe.Parse("a.sounds", text));
        Assert.Equal($"a.sounds({line})", mistake.File);
        Assert.Contains(hint, mistake.Message);
    }
}
