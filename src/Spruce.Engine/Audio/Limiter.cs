namespace Spruce.Engine;

/// <summary>
/// Keeps the sum of all sources under <see cref="Ceiling"/> by turning it down just before a peak and slowly back up after it,
/// so that a loud moment keeps its shape rather than being squared off. It listens a little ahead, which delays the mix by as much.
/// </summary>
sealed class Limiter
{
    public const float Ceiling = 0.9f;

    /// <summary>In frames: 1.5 ms, the time that the gain takes to come down.</summary>
    const int Ahead = 64;
    const int Window = Ahead + 1;

    /// <summary>The part of the way back to full gain that one frame goes: a tenth of a second to recover.</summary>
    static readonly float Recovery = 1 - MathF.Exp(-10f / AudioMix.SampleRate);

    /// <summary>Within this of full gain (0.01 dB) the gain is full: the last steps of the way are too small for a float to take.</summary>
    const float Nearly = 1e-3f;

    /// <summary>Rings over the last <see cref="Window"/> frames: the frames themselves, the gain that each needs, and the held gain.</summary>
    readonly float[] frames = new float[2 * Window], needed = new float[Window], held = new float[Window];
    readonly float[] inOrder = new float[2 * Window];

    double heldSum = Window;
    float recovering = 1;
    int at, sinceLoud = Window, atFullGain = Window;

    public Limiter()
    {
        Array.Fill(needed, 1);
        Array.Fill(held, 1);
    }

    /// <summary>
    /// The gain applied to a frame is the mean of the held gains of the <see cref="Window"/> frames after it, and each of those is at most
    /// what that frame needs, so it never exceeds the ceiling.
    /// </summary>
    public void Process(Span<float> stereo)
    {
        if (atFullGain >= Window && stereo.Length >= frames.Length && Quiet(stereo))
            Delay(stereo);
        else
            Limit(stereo);
    }

    /// <summary>With nothing to turn down, only the delay is left: the step moves on by the ring's length, and its end becomes the ring.</summary>
    void Delay(Span<float> stereo)
    {
        frames.AsSpan(2 * at).CopyTo(inOrder);
        frames.AsSpan(0, 2 * at).CopyTo(inOrder.AsSpan(frames.Length - 2 * at));
        stereo[^frames.Length..].CopyTo(frames);
        stereo[..^(2 * Ahead)].CopyTo(stereo[(2 * Ahead)..]);
        inOrder.AsSpan(2).CopyTo(stereo);
        at = 0;
    }

    void Limit(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var (left, right) = (stereo[i], stereo[i + 1]);
            var peak = MathF.Max(MathF.Abs(left), MathF.Abs(right));
            var gain = peak > Ceiling || atFullGain < Window ? Follow(peak) : 1;
            var oldest = at + 1 == Window ? 0 : at + 1;
            (frames[2 * at], frames[2 * at + 1]) = (left, right);
            (stereo[i], stereo[i + 1]) = (frames[2 * oldest] * gain, frames[2 * oldest + 1] * gain);
            at = oldest;
        }
    }

    /// <summary>The gain for the oldest frame, while a peak is near or the gain is coming back.</summary>
    float Follow(float peak)
    {
        needed[at] = peak > Ceiling ? Ceiling / peak : 1;
        sinceLoud = peak > Ceiling ? 0 : Math.Min(sinceLoud + 1, Window);
        recovering = Math.Min(sinceLoud < Window ? Lowest() : 1, recovering + (1 - recovering) * Recovery);
        if (recovering > 1 - Nearly)
            recovering = 1;
        atFullGain = recovering < 1 ? 0 : atFullGain + 1;
        heldSum += recovering - held[at];
        held[at] = recovering;

        // Once every held gain is full again, their sum is too, without what rounding has added up to.
        if (atFullGain == Window)
            heldSum = Window;
        return (float)Math.Min(1, heldSum / Window);
    }

    static bool Quiet(ReadOnlySpan<float> stereo)
    {
        var loud = false;
        foreach (var sample in stereo)
            loud |= MathF.Abs(sample) > Ceiling;
        return !loud;
    }

    float Lowest()
    {
        var lowest = 1f;
        foreach (var gain in needed)
            lowest = Math.Min(lowest, gain);
        return lowest;
    }
}
