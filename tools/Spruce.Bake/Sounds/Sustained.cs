namespace Spruce.Bake.Sounds;

/// <summary>Materials that sound for as long as they are driven: air, friction, motors.</summary>
public static class Sustained
{
    const double HighestHarmonic = 9000;
    static readonly int RingOut = Signal.Samples(0.1);

    /// <summary>A band of noise round the pitch.</summary>
    public static Voice Noise(RecipeLine line, double? loop)
    {
        var envelope = new Envelope(line, loop);
        var focus = line.Value("focus", 0.3, 40) ?? 1;
        return (pitch, random) =>
        {
            var strengths = envelope.Render(random);
            var samples = new float[strengths.Length + RingOut];
            Filter first = new(), second = new();
            for (var i = 0; i < samples.Length; i++)
            {
                // A higher band is wider and so louder; the square root keeps a sweep level.
                var centre = pitch.At((double)i / strengths.Length);
                var drive = i < strengths.Length ? strengths[i] * Signal.Either(random) / Math.Sqrt(centre) : 0;
                samples[i] = (float)second.Band(first.Band(drive, centre, focus), centre, focus);
            }

            return samples;
        };
    }

    /// <summary>Tiny ticks at random moments, most of them faint: grit, crumbs, foam, patter.</summary>
    public static Voice Grains(RecipeLine line, double? loop)
    {
        var envelope = new Envelope(line, loop);
        var rate = line.Curve("rate", 0, 10000) ?? new Curve(200);
        var focus = line.Value("focus", 0.3, 40) ?? 2;
        return (pitch, random) =>
        {
            var strengths = envelope.Render(random);
            var samples = new float[strengths.Length + RingOut];
            for (var i = 0; i < strengths.Length; i++)
            {
                var fraction = (double)i / strengths.Length;
                if (random.NextDouble() * Signal.Rate >= rate.At(fraction))
                    continue;
                var frequency = pitch.At(fraction) * Math.Pow(2, 0.7 * Signal.Either(random));
                var size = Math.CopySign(Signal.Gain(-18 * random.NextDouble()), Signal.Either(random));
                Signal.Ring(samples, i, frequency, 2.2 * focus / frequency, strengths[i] * size, 0.5 / frequency);
            }

            return samples;
        };
    }

    /// <summary>A tone with harmonics: a motor, a wing, or with no brightness a whistle.</summary>
    public static Voice Hum(RecipeLine line, double? loop)
    {
        var envelope = new Envelope(line, loop);
        var bright = line.Value("bright", 0, 0.97) ?? 0.5;
        var waver = line.Wobble("waver");
        return (pitch, random) =>
        {
            var samples = envelope.Render(random);
            var steps = PhaseSteps(pitch, waver, envelope, random);
            var harmonics = Math.Clamp((int)(HighestHarmonic / Signal.Rate / steps.Max()), 1, 40);
            var phase = 0.0;
            for (var i = 0; i < samples.Length; phase += steps[i++])
            {
                // Each harmonic is turned further than the last, or they would all peak together in a hard buzz.
                var (sum, strength) = (0.0, 1.0);
                for (var harmonic = 1; harmonic <= harmonics && strength > 0.002; harmonic++, strength *= bright)
                    sum += strength * Math.Sin(Math.Tau * harmonic * phase + 0.7 * harmonic * harmonic);
                samples[i] *= (float)sum;
            }

            return samples;
        };
    }

    /// <summary>A surface that sticks and slips, pitch times a second, and shakes a body: a creak when slow, a squeak when fast.</summary>
    public static Voice Squeak(RecipeLine line, double? loop)
    {
        var envelope = new Envelope(line, loop);
        var body = line.Value("body", 100, 5000) ?? 1100;
        var waver = line.Wobble("waver");
        return (pitch, random) =>
        {
            var strengths = envelope.Render(random);
            var steps = PhaseSteps(pitch, waver, envelope, random);
            var samples = new float[strengths.Length + RingOut];
            var tension = 0.0;
            for (var i = 0; i < strengths.Length; i++)
            {
                if ((tension += steps[i]) < 1)
                    continue;
                tension -= 1 + 0.02 * Signal.Either(random);
                var slip = strengths[i] * (1 + 0.25 * Signal.Either(random));
                Signal.Ring(samples, i, body, 12 / body, slip, 0);
                Signal.Ring(samples, i, body * 1.73, 9 / body, slip * 0.5, 0);
                Signal.Ring(samples, i, body * 0.54, 14 / body, slip * 0.5, 0);
            }

            return samples;
        };
    }

    /// <summary>Cycles per sample. Over a whole loop they add up to a whole number, so that the wave meets itself.</summary>
    static double[] PhaseSteps(Curve pitch, Wobble waver, Envelope envelope, Random random)
    {
        var length = Signal.Samples(envelope.Seconds);
        var wander = waver.Irregular(envelope.Seconds, random);
        double[] steps = [.. Enumerable.Range(0, length)
            .Select(i => (double)i / length)
            .Select(fraction => pitch.At(fraction) * (1 + waver.Depth * (2 * wander.At(fraction) - 1)) / Signal.Rate)];
        var cycles = steps.Sum();
        return envelope.FillsLoop ? [.. steps.Select(step => step * Math.Round(cycles) / cycles)] : steps;
    }
}
