/*
 * Writes wave files from samples and turns Ogg Vorbis recordings into the same form. FromOgg
 * decodes the whole recording, resamples it to Signal.Rate, cleans each channel and passes the
 * result to Encode, which recipes use directly. Samples are interleaved throughout, so lengths
 * count every channel and a frame is one sample from each.
 */
using NVorbis;

namespace Spruce.Bake.Sounds;

/// <summary>The one form that the game reads: a 44-byte header, then 16-bit samples at 44,100 Hz.</summary>
public static class Wave
{
    const int HeaderSize = 44;

    public static byte[] Encode(float[] samples, int channels)
    {
        using var buffer = new MemoryStream();
        using var writer = new BinaryWriter(buffer);
        writer.Write("RIFF"u8);
        // The size leaves out the first 8 bytes of the file, so with no samples it is 36.
        writer.Write(HeaderSize - 8 + samples.Length * 2);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels);
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * channels * 2);
        writer.Write((short)(channels * 2));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(samples.Length * 2);
        // Without the clamp a sample beyond 1 would not fit 16 bits. The scale is even on both
        // sides, from -32767 to 32767.
        foreach (var sample in samples)
            writer.Write((short)Math.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        return buffer.ToArray();
    }

    public static byte[] FromOgg(string path)
    {
        try
        {
            using var reader = new VorbisReader(path);
            if (reader.Channels > 2)
                throw new ContentException(path, "a recording must be mono or stereo");
            var samples = new List<float>();
            var block = new float[4096];
            while (reader.ReadSamples(block, 0, block.Length) is > 0 and var count)
                samples.AddRange(block.AsSpan(0, count));
            // Resampling comes first, because the cleaning measures its one-second lead at
            // Signal.Rate.
            return Encode(Cleaned(Resample([.. samples], reader.Channels, reader.SampleRate), reader.Channels), reader.Channels);
        }
        catch (Exception e) when (e is ArgumentException or InvalidDataException)
        {
            throw new ContentException(path, $"not an Ogg Vorbis recording: {e.Message}");
        }
    }

    /// <summary>
    /// A recording is held to the same band as the effects, each channel by itself. The filters first hear the recording's end,
    /// so that one that loops joins its start as smoothly as before.
    /// </summary>
    static float[] Cleaned(float[] samples, int channels)
    {
        var frames = samples.Length / channels;
        // A recording shorter than a second is heard once whole as its own lead.
        var lead = Math.Min(frames, Signal.Samples(1));
        var channel = new float[lead + frames];
        for (var c = 0; c < channels; c++)
        {
            // With 100,000 frames and a lead of 44,100, this starts at frame 55,900 and wraps to
            // frame 0 just as the lead ends. The lead is dropped again when copying back.
            for (var i = 0; i < channel.Length; i++)
                channel[i] = samples[(i + frames - lead) % frames * channels + c];
            Mastering.Clean(channel);
            for (var i = 0; i < frames; i++)
                samples[i * channels + c] = channel[lead + i];
        }

        return samples;
    }

    /// <summary>Windowed-sinc interpolation, which adds no false treble.</summary>
    static float[] Resample(float[] samples, int channels, int rate)
    {
        const int reach = 16;
        if (rate == Signal.Rate)
            return samples;
        var (frames, stride) = (samples.Length / channels, (double)rate / Signal.Rate);
        // Going down in rate, the cutoff drops to what the new rate can hold: from 48,000 Hz it is
        // about 0.92. Going up, it stays 1.
        var band = Math.Min(1, 1 / stride);
        var result = new float[(int)(frames / stride) * channels];
        for (var i = 0; i < result.Length; i++)
        {
            // For stereo, i = 5 is channel 1 of output frame 2, which from 48,000 Hz lies at input
            // frame 2.18.
            var place = i / channels * stride;
            for (var frame = Math.Max(0, (int)place - reach + 1); frame <= Math.Min(frames - 1, (int)place + reach); frame++)
            {
                var distance = frame - place;
                // At distance 0 the quotient would be zero by zero, so its limit is used. The
                // cosine window fades to nothing at 16 frames.
                var sinc = distance == 0 ? band : double.SinPi(distance * band) / (Math.PI * distance);
                result[i] += (float)(samples[frame * channels + i % channels] * sinc * (0.5 + 0.5 * double.CosPi(distance / reach)));
            }
        }

        return result;
    }
}
