/*
 * Describes a sound at once but leaves its samples on disk. FromWave takes the channel count from
 * the header and the frame count from the file's size. The first use of Samples opens the file
 * again, so it must still be there.
 */
using System.Runtime.InteropServices;

namespace Spruce.Engine;

/// <summary>A sound at the mix's sample rate. Its samples are read when they are first needed.</summary>
public sealed class AudioClip(string name, int channels, int frames, Func<short[]> readSamples)
{
    const int WaveHeaderSize = 44;
    const int WaveChannelsAt = 22;

    /// <summary>
    /// Lazy runs the reader once even when threads race for it, and keeps an exception that it
    /// throws.
    /// </summary>
    readonly Lazy<short[]> samples = new(readSamples);

    public string Name => name;
    public int Channels => channels;
    public int Frames => frames;

    /// <summary>In seconds.</summary>
    public float Length => frames / (float)AudioMix.SampleRate;

    /// <summary>Interleaved.</summary>
    public ReadOnlySpan<short> Samples => samples.Value;

    public override string ToString() => name;

    internal static AudioClip FromWave(string name, string path)
    {
        using var file = File.OpenHandle(path);
        Span<byte> header = stackalloc byte[WaveHeaderSize];
        RandomAccess.Read(file, header, 0);
        // A stereo file of 44,144 bytes holds 44,100 bytes of samples: 22,050 shorts, so 11,025
        // frames.
        var (channels, count) = (header[WaveChannelsAt], (int)(RandomAccess.GetLength(file) - WaveHeaderSize) / sizeof(short));
        return new AudioClip(name, channels, count / channels, () =>
        {
            var data = new short[count];
            using var stream = File.OpenRead(path);
            stream.Position = WaveHeaderSize;
            stream.ReadExactly(MemoryMarshal.AsBytes(data.AsSpan()));
            return data;
        });
    }
}
