/*
 * Works out how long a sustained layer lasts and renders its strength as one factor per sample.
 * The constructor settles the length and the shape from the recipe line. Render then multiplies
 * shape, pulse, flutter, decay and edge fades.
 */
namespace Spruce.Bake.Sounds;

/// <summary>How long a sustained layer lasts and how its strength moves meanwhile.</summary>
public sealed class Envelope
{
    const double EdgeSeconds = 0.004;

    readonly Curve shape;
    readonly Wobble pulse, flutter;
    readonly double? decay;

    public Envelope(RecipeLine line, double? loop)
    {
        decay = line.Value("decay", 0.005, 10);
        // A decay alone also sets the length, so the sound ends as it reaches -60 dB. With
        // neither, the layer spans the loop.
        var length = line.Value("length", 0.005, 30) ?? decay;
        FillsLoop = length == null;
        Seconds = length ?? loop ?? throw line.Mistake("outside a loop this layer needs a length or a decay");
        // A plain length swells and falls; a decay or a full loop starts from constant strength.
        shape = line.Curve("shape", 0, 1) ?? (FillsLoop || decay != null ? new Curve(1) : new Curve(0, 1, 0));
        pulse = line.Wobble("pulse");
        flutter = line.Wobble("flutter");
    }

    public double Seconds { get; }
    public bool FillsLoop { get; }

    public float[] Render(Random random)
    {
        var strengths = new float[Signal.Samples(Seconds)];
        var wander = flutter.Irregular(Seconds, random);
        for (var i = 0; i < strengths.Length; i++)
        {
            var fraction = (double)i / strengths.Length;
            var time = fraction * Seconds;
            var strength = shape.At(fraction) * (1 - pulse.Depth * pulse.Regular(fraction, Seconds)) * (1 - flutter.Depth * wander.At(fraction));
            // With decay=0.5, the strength at 0.25 seconds is down 30 dB.
            if (decay is { } seconds)
                strength *= Signal.Gain(-60 * time / seconds);
            // Ramps both ends over EdgeSeconds against clicks. A layer that fills the loop skips
            // this, as it would dip at each repeat.
            if (!FillsLoop)
                strength *= Signal.Ease(Math.Min(1, Math.Min(time, Seconds - time) / EdgeSeconds));
            strengths[i] = (float)strength;
        }

        return strengths;
    }
}
