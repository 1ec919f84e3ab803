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

    /// <summary>Rings over the last <see cref="Window"/> frames: the frames themselves, the gain that each needs, and the held gain.</summary>
    readonly float[] frames = new float[2 * Window], needed = new float[Window], held = new float[Window];

    double heldSum = Window;
    float recovering = 1;
    int at, sinceLoud = Window;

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
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            needed[at] = peak > Ceiling ? Ceiling / peak : 1;
            sinceLoud = peak > Ceiling ? 0 : Math.Min(sinceLoud + 1, Window);
            var lowest = sinceLoud < Window ? Lowest() : 1;
            recovering = Math.Min(lowest, recovering + (1 - recovering) * Recovery);
            heldSum += recovering - held[at];
            held[at] = recovering;

            var (oldest, gain) = ((at + 1) % Window, (float)Math.Min(1, heldSum / Window));
            (frames[2 * at], frames[2 * at + 1]) = (stereo[i], stereo[i + 1]);
            (stereo[i], stereo[i + 1]) = (frames[2 * oldest] * gain, frames[2 * oldest + 1] * gain);
            at = oldest;
        }
    }

    float Lowest()
    {
        var lowest = 1f;
        foreach (var gain in needed)
            lowest = Math.Min(lowest, gain);
        return lowest;
    }
}
