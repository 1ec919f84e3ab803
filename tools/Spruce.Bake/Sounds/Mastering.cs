namespace Spruce.Bake.Sounds;

/// <summary>Brings every sound to the same standard: no rumble or fizz, matched loudness, headroom, clean ends.</summary>
public static class Mastering
{
    const double OneShotDecibels = -18;
    const double LoopDecibels = -20;
    const double Ceiling = 0.8;
    const double InaudibleDecibels = -54;
    static readonly int Window = Signal.Samples(0.15);

    public static float[] OneShot(float[] samples, double level)
    {
        Clean(samples);
        var floor = Peak(samples) * Signal.Gain(InaudibleDecibels);
        samples = samples[..(Array.FindLastIndex(samples, sample => Math.Abs(sample) > floor) + 1)];
        var (fadeIn, fadeOut) = (Signal.Samples(0.0005), Math.Min(samples.Length / 4, Signal.Samples(0.05)));
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= Math.Min(1, Math.Min((float)i / fadeIn, (samples.Length - 1f - i) / fadeOut));
        return Match(samples, OneShotDecibels + level);
    }

    public static float[] Loop(float[] samples, int length, double level)
    {
        Clean(samples);
        return Match(Signal.Fold(samples, length), LoopDecibels + level);
    }

    /// <summary>The strength of the loudest moment, weighted as the ear hears it: less for bass, more for presence.</summary>
    public static double Loudness(float[] samples)
    {
        float[] body = [.. samples], presence = [.. samples];
        Filter.HighPass(body, 90);
        Filter.HighPass(presence, 1800);
        double energy = 0, loudest = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += Power(i) - (i >= Window ? Power(i - Window) : 0);
            loudest = Math.Max(loudest, energy);
        }

        return Math.Sqrt(loudest / Window);

        double Power(int i) => (double)body[i] * body[i] + 2.0 * presence[i] * presence[i];
    }

    public static float Peak(float[] samples) => samples.Max(Math.Abs);

    /// <summary>Takes away rumble below hearing and the fizz above what the game's sounds need, which would be shrill.</summary>
    public static void Clean(float[] samples)
    {
        Filter.HighPass(samples, 35);
        Filter.LowPass(samples, 9000);
    }

    static float[] Match(float[] samples, double decibels)
    {
        Signal.Scale(samples, Math.Min(Signal.Gain(decibels) / Loudness(samples), Ceiling / Peak(samples)));
        return samples;
    }
}
