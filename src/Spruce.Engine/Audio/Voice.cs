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

    public void End() => IsEnding = true;

    /// <summary>Plays one step's worth, adding it to <paramref name="stereo"/> unless that is empty.</summary>
    public void Step(Span<float> stereo, bool held)
    {
        var halted = IsEnding || source is { IsPaused: true } || (held && source is not { PlaysWhileHeld: true });
        var gain = halted ? 0 : volume * (source?.Gain ?? 1);

        // A loop has no beginning of its own: cut into at full strength, it would click.
        var from = lastGain ?? (Loops ? 0 : gain);
        lastGain = gain;
        if (halted && from == 0)
            return;

        var pitch = source?.Pitch ?? 1;
        if (!stereo.IsEmpty && (from > 0 || gain > 0))
            Mix(stereo, from / short.MaxValue, gain / short.MaxValue, pitch);
        position += AudioMix.FramesPerStep * pitch;
        if (Loops)
            position %= clip.Frames;
    }

    void Mix(Span<float> stereo, float fromGain, float toGain, double pitch)
    {
        var samples = clip.Samples;
        var (channels, frames, loops) = (clip.Channels, clip.Frames, Loops);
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
