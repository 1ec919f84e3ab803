namespace Spruce.Engine;

/// <summary>One playing of a clip. Its gain glides over a step, so that stopping, pausing and turning down never click.</summary>
sealed class Voice(AudioClip clip, AudioSource? source, float volume, bool isOneShot)
{
    double position;
    float? lastGain;

    public AudioClip Clip => clip;
    public AudioSource? Source => source;
    public bool Loops => !isOneShot && source!.Loop;
    public bool IsEnding { get; private set; }
    public bool IsOver => position >= clip.Frames || (IsEnding && lastGain is null or 0);

    double Pitch => source?.Pitch ?? 1;

    public void End() => IsEnding = true;

    /// <summary>Its gain at the start and the end of this step, or null when it is silent and stands still.</summary>
    public (float From, float To)? Glide(bool held)
    {
        var halted = IsEnding || source is { IsPaused: true } || (held && source is not { PlaysWhileHeld: true });
        var gain = halted ? 0 : volume * (source?.Gain ?? 1);

        // A loop has no beginning of its own: cut into at full strength, it would click.
        var from = lastGain ?? (Loops ? 0 : gain);
        lastGain = gain;
        return halted && from == 0 ? null : (from, gain);
    }

    /// <summary>Plays the same samples as <paramref name="other"/> in this step, as two starts of one clip in one step do.</summary>
    public bool SoundsLike(Voice other) => other.Clip == clip && other.position == position && other.Pitch == Pitch;

    public void Advance()
    {
        position += AudioMix.FramesPerStep * Pitch;
        if (Loops)
            position %= clip.Frames;
    }

    /// <summary>Adds one step's worth to <paramref name="stereo"/>, its gain going from one strength to the other.</summary>
    public void Mix(Span<float> stereo, float from, float to)
    {
        var samples = clip.Samples;
        var (channels, frames, loops, pitch) = (clip.Channels, clip.Frames, Loops, Pitch);
        var (fromGain, toGain) = (from / short.MaxValue, to / short.MaxValue);
        for (var i = 0; i < AudioMix.FramesPerStep; i++)
        {
            var at = position + i * pitch;
            if (at >= frames - 1 && !loops)
                return;
            var (here, next, between) = ((int)at % frames * channels, ((int)at + 1) % frames * channels, (float)(at - (int)at));
            var gain = float.Lerp(fromGain, toGain, i / (float)AudioMix.FramesPerStep);
            stereo[2 * i] += gain * float.Lerp(samples[here], samples[next], between);
            stereo[2 * i + 1] += gain * float.Lerp(samples[here + channels - 1], samples[next + channels - 1], between);
        }
    }
}
