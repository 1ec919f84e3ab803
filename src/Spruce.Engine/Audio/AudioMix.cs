namespace Spruce.Engine;

/// <summary>Mixes every source, a step's worth at a time.</summary>
public sealed class AudioMix
{
    public const int SampleRate = 44100;
    public const int FramesPerStep = SampleRate / Time.StepsPerSecond;

    readonly List<Voice> voices = [];
    readonly List<(float From, float To)?> glides = [];
    readonly Limiter limiter = new();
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
        glides.Clear();
        foreach (var voice in voices)
            glides.Add(voice.Glide(held));
        if (!output.IsEmpty)
            MixInto(output);
        for (var i = 0; i < voices.Count; i++)
        {
            if (glides[i] != null)
                voices[i].Advance();
        }

        voices.RemoveAll(static voice => voice.IsOver);
        limiter.Process(output);
        Mixed?.Invoke(output);
    }

    /// <summary>
    /// Two starts of one clip in one step would only be twice as loud, and loud enough to be turned down: they are heard as one,
    /// at the louder one's gain, for as long as they keep together.
    /// </summary>
    void MixInto(Span<float> output)
    {
        for (var i = 0; i < voices.Count; i++)
        {
            if (glides[i] is var (from, to) && Twin(i) is var twin and >= 0 && glides[twin] is var (twinFrom, twinTo))
                (glides[twin], glides[i]) = ((Math.Max(from, twinFrom), Math.Max(to, twinTo)), (0, 0));
        }

        for (var i = 0; i < voices.Count; i++)
        {
            if (glides[i] is var (from, to) && (from > 0 || to > 0))
                voices[i].Mix(output, from, to);
        }
    }

    int Twin(int voice)
    {
        for (var i = 0; i < voice; i++)
        {
            if (glides[i] != null && voices[i].SoundsLike(voices[voice]))
                return i;
        }

        return -1;
    }
}
