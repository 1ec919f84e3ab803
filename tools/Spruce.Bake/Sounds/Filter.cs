/*
 * Filters samples one at a time through Step, which carries two state values from each sample to
 * the next. LowPass and HighPass rework a whole array in place with a fresh filter. Band keeps its
 * state between calls, so each signal needs its own instance, fed in order.
 */
namespace Spruce.Bake.Sounds;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency sweeps.</summary>
public sealed class Filter
{
    /// <summary>
    /// About 1/√2, the focus at which the passband is flat, without a peak at the cutoff.
    /// </summary>
    const double Flat = 0.7071;

    double bandState, lowState, tunedTo, slope;

    public static void LowPass(float[] samples, double frequency)
    {
        var filter = new Filter();
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (float)filter.Step(samples[i], frequency, Flat).Low;
    }

    public static void HighPass(float[] samples, double frequency)
    {
        var filter = new Filter();
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (float)filter.Step(samples[i], frequency, Flat).High;
    }

    /// <summary>
    /// At its centre the raw band output is amplified by the focus; dividing brings that back to 1.
    /// </summary>
    public double Band(double sample, double frequency, double focus) => Step(sample, frequency, focus).Band / focus;

    (double Low, double Band, double High) Step(double sample, double frequency, double focus)
    {
        // The tangent is recomputed only on a change of frequency. The cap of 0.45 (19845 Hz)
        // keeps it away from half the rate, where it grows without bound.
        if (frequency != tunedTo)
            (tunedTo, slope) = (frequency, Math.Tan(Math.PI * Math.Min(frequency / Signal.Rate, 0.45)));
        var high = (sample - (1 / focus + slope) * bandState - lowState) / (1 + slope * (slope + 1 / focus));
        var band = slope * high + bandState;
        var low = slope * band + lowState;
        (bandState, lowState) = (slope * high + band, slope * band + low);
        return (low, band, high);
    }
}
