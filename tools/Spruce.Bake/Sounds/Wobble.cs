namespace Spruce.Bake.Sounds;

/// <summary>A repeating change, so many times a second and so deep. Both forms end a span where they began it, so that loops join.</summary>
public readonly record struct Wobble(double Rate, double Depth)
{
    /// <summary>Swings evenly between 0 and 1, from 0.</summary>
    public double Regular(double fraction, double seconds) => 0.5 - 0.5 * Math.Cos(Math.Tau * Cycles(seconds) * fraction);

    /// <summary>Wanders between 0 and 1.</summary>
    public Curve Irregular(double seconds, Random random)
    {
        double[] stops = [.. Enumerable.Range(0, Cycles(seconds)).Select(_ => random.NextDouble())];
        return new Curve([.. stops, stops[0]]);
    }

    int Cycles(double seconds) => Math.Max(1, (int)Math.Round(Rate * seconds));
}
