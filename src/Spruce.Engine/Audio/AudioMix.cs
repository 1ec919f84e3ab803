namespace Spruce.Engine;

/// <summary>Mixes every source, a step's worth at a time.</summary>
public sealed class AudioMix
{
    public const int SampleRate = 44100;
    public const int FramesPerStep = SampleRate / Time.StepsPerSecond;

    /// <summary>Above this level peaks are rounded off rather than cut.</summary>
    const float Knee = 0.8f;

    readonly List<Voice> voices = [];
    readonly float[] stereo = new float[2 * FramesPerStep];

    /// <summary>Receives each step's interleaved stereo samples. Without it, sounds keep time but are not mixed.</summary>
    public event Action<ReadOnlySpan<float>>? Mixed;

    /// <summary>Raised when a clip starts.</summary>
    public event Action<AudioClip>? Started;

    public IEnumerable<AudioClip> Playing => Sounding.Select(voice => voice.Clip);
    public IEnumerable<AudioClip> Looping => Sounding.Where(voice => voice.Loops).Select(voice => voice.Clip);

    IEnumerable<Voice> Sounding => voices.Where(voice => !voice.IsEnding && voice.Source is not { IsPaused: true });

    internal void Add(Voice voice)
    {
        voices.Add(voice);
        Started?.Invoke(voice.Clip);
    }

    internal bool IsSounding(AudioSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source && !voice.IsEnding)
                return true;
        }

        return false;
    }

    internal void End(AudioSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source)
                voice.End();
        }
    }

    internal void Step(bool held)
    {
        var output = Mixed == null ? [] : stereo.AsSpan();
        output.Clear();
        foreach (var voice in voices)
            voice.Step(output, held);
        voices.RemoveAll(static voice => voice.IsOver);
        foreach (ref var sample in output)
        {
            if (Math.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + (0.99f - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (0.99f - Knee)), sample);
        }

        Mixed?.Invoke(output);
    }
}
