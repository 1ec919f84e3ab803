/*
 * Records by appending samples as they are mixed, after room left for a header. The header holds
 * sizes known only at the end, so Dispose must run for the file to be playable.
 */
namespace Spruce.Playtest;

/// <summary>Writes the game's mix to a WAV file.</summary>
sealed class Recording : IDisposable
{
    const int HeaderSize = 44;
    const short Channels = 2;

    readonly BinaryWriter file;

    public Recording(Session session, string path)
    {
        // The full path gives even a bare file name a directory.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        file = new BinaryWriter(File.Create(path));
        file.Write(new byte[HeaderSize]);
        session.World.Audio.Mixed += samples =>
        {
            foreach (var sample in samples)
                file.Write((short)(sample * short.MaxValue));
        };
    }

    public void Dispose()
    {
        // With 400 bytes of samples the file is 444 long: the data size is 400, and the RIFF size
        // 436, which leaves out its own first 8 bytes.
        var bytes = (int)file.BaseStream.Length - HeaderSize;
        file.Seek(0, SeekOrigin.Begin);
        file.Write("RIFF"u8);
        file.Write(bytes + HeaderSize - 8);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write(Channels);
        file.Write(AudioMix.SampleRate);
        file.Write(AudioMix.SampleRate * Channels * sizeof(short));
        file.Write((short)(Channels * sizeof(short)));
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(bytes);
        file.Dispose();
    }
}
