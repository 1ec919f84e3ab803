/*
 * Makes the voices of blows and bubbles. Material and Bubble read their options from the recipe
 * line at once and return a function that renders samples for a pitch, so an unknown material
 * fails before anything is rendered. Material layers the ringing modes of a Body and a short burst
 * of noise, while Bubble is a single gliding sine. Both use only the start of the pitch curve.
 */
namespace Spruce.Bake.Sounds;

/// <summary>Materials that are set off once and die away.</summary>
public static class Struck
{
    /// <summary>
    /// Each mode is a multiple of the pitch and a strength. Two close ratios beat against each
    /// other: 1 and 1.007 at 440 Hz differ by about 3 Hz.
    /// </summary>
    static readonly Dictionary<string, Body> Bodies = new()
    {
        ["wood"] = new(Decay: 0.14, Damping: 0.6, Knock: 0.5, [(1, 1), (1.58, 0.6), (2.43, 0.5), (3.61, 0.3), (5.2, 0.18), (7.3, 0.08)]),
        ["plastic"] = new(Decay: 0.07, Damping: 0.4, Knock: 0.6, [(1, 1), (1.84, 0.6), (2.9, 0.35), (4.4, 0.2)]),
        ["metal"] = new(Decay: 0.7, Damping: 0.4, Knock: 0.3, [(1, 1), (1.007, 0.5), (1.59, 0.7), (2.14, 0.55), (2.31, 0.5), (2.92, 0.4), (3.6, 0.3), (4.23, 0.2), (5.41, 0.14), (6.8, 0.07)]),
        ["glass"] = new(Decay: 0.5, Damping: 0.9, Knock: 0.15, [(1, 1), (1.004, 0.4), (2.32, 0.35), (4.25, 0.12), (6.63, 0.04)]),
        ["ice"] = new(Decay: 0.11, Damping: 0.4, Knock: 0.6, [(1, 1), (1.41, 0.7), (2.17, 0.5), (2.76, 0.35), (3.9, 0.15)]),
        ["ceramic"] = new(Decay: 0.22, Damping: 0.5, Knock: 0.35, [(1, 1), (1.72, 0.55), (2.33, 0.5), (3.14, 0.25), (4.08, 0.15)]),
        ["thud"] = new(Decay: 0.2, Damping: 1, Knock: 0.5, [(1, 1), (1.47, 0.6), (2.09, 0.45), (2.9, 0.3), (4.1, 0.15)]),
        ["bell"] = new(Decay: 1.1, Damping: 0.9, Knock: 0.03, [(1, 1), (1.002, 0.3), (2, 0.25), (3.01, 0.08), (4.17, 0.05), (5.43, 0.02)]),
        ["mallet"] = new(Decay: 0.45, Damping: 1.1, Knock: 0.1, [(1, 1), (2, 0.06), (3.98, 0.25), (9.2, 0.04)]),
    };

    public static Voice Material(RecipeLine line)
    {
        // The materials in the message come from the table, but the words before them are plain
        // text to be kept up by hand.
        var body = Bodies.GetValueOrDefault(line.Word)
            ?? throw line.Mistake($"\"{line.Word}\" is none of noise, grains, hum, squeak, bubble, {string.Join(", ", Bodies.Keys)}");
        var decay = line.Value("decay", 0.005, 10) ?? body.Decay;
        var attack = line.Value("attack", 0, 1) ?? 0.0008;
        return (pitch, random) =>
        {
            var samples = new float[Signal.Samples(decay * 1.4 + 0.03)];
            foreach (var (ratio, strength) in body.Modes)
            {
                // No two blows land on the same spot, so no two stir the modes alike.
                var stirred = ratio == 1 ? strength : strength * (1 + 0.3 * Signal.Either(random));
                // Higher modes die sooner: for wood, ratio 2.43 with damping 0.6 shortens 0.14 s
                // to about 0.08 s.
                Signal.Ring(samples, 0, pitch.Start * ratio, decay / Math.Pow(ratio, body.Damping), stirred, attack);
            }

            var contact = new Filter();
            // The shortest decay allowed still gives 0.037 s of samples, so these 0.025 s fit.
            for (var i = 0; i < Signal.Samples(0.025); i++)
            {
                var time = (double)i / Signal.Rate;
                // The tiny addend keeps an attack of 0 from dividing zero by zero at the first
                // sample, which would put NaN into the filter.
                var force = 3 * body.Knock * Signal.Gain(-60 * time / 0.025) * Math.Min(1, time / (attack + 1e-9));
                // The noise sits at 2.5 times the pitch, up to 4000 Hz, which it reaches at a
                // pitch of 1600.
                samples[i] += (float)contact.Band(force * Signal.Either(random), Math.Min(4000, pitch.Start * 2.5), 1);
            }

            return samples;
        };
    }

    /// <summary>A pocket of air in water, whose note rises as it nears the surface.</summary>
    public static Voice Bubble(RecipeLine line)
    {
        var decay = line.Value("decay", 0.005, 10) ?? 0.12;
        var rise = line.Value("rise", -4, 4) ?? 1.2;
        return (pitch, _) =>
        {
            var samples = new float[Signal.Samples(decay * 1.3)];
            var phase = 0.0;
            for (var i = 0; i < samples.Length; i++)
            {
                var time = (double)i / Signal.Rate;
                // The phase is summed step by step because the frequency keeps changing. Rise
                // counts octaves per decay: 1.2 takes 400 Hz to about 919 Hz.
                phase += pitch.Start * Math.Pow(2, rise * time / decay) / Signal.Rate;
                samples[i] = (float)(Math.Sin(Math.Tau * phase) * Signal.Gain(-60 * time / decay) * Signal.Ease(Math.Min(1, time / 0.003)));
            }

            return samples;
        };
    }

    /// <param name="Damping">How much sooner the higher modes die.</param>
    /// <param name="Knock">The strength of the noise of the contact itself.</param>
    sealed record Body(double Decay, double Damping, double Knock, (double Ratio, double Strength)[] Modes);
}
